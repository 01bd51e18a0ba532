/*
 * Supplies the two word lists from which EnemyController draws a rival's shirt name. It fetches
 * both lists once into static fields, then picks one word from each and joins them with a space,
 * so the lists are independent and give 102 × 99 = 10,098 combinations. Both follow a regular
 * pattern of stems and endings.
 */
namespace Tarvik;

/// <summary>The words of the rivals' shirt names: 102 given names and 99 surnames, always in this order.</summary>
public static class EnemyNames
{
    /// <summary>
    /// Each stem takes the same seven endings in turn: den, ric, vin, an, o, ek, is. Index 9 is
    /// therefore stem 1 (Cor) with ending 2 (vin), "Corvin". The last stem, Sal, has the first four
    /// endings only, which gives 14 × 7 + 4 = 102. Every call builds a new list, so a caller may
    /// change its own copy without touching another's.
    /// </summary>
    public static List<string> GivenNames() => new()
    {
            "Braden", "Braric", "Bravin", "Braan", "Brao", "Braek", "Brais", "Corden", "Corric", "Corvin", "Coran",
            "Coro", "Corek", "Coris", "Dalden", "Dalric", "Dalvin", "Dalan", "Dalo", "Dalek", "Dalis", "Fenden",
            "Fenric", "Fenvin", "Fenan", "Feno", "Fenek", "Fenis", "Garden", "Garric", "Garvin", "Garan", "Garo",
            "Garek", "Garis", "Halden", "Halric", "Halvin", "Halan", "Halo", "Halek", "Halis", "Jorden", "Jorric",
            "Jorvin", "Joran", "Joro", "Jorek", "Joris", "Kelden", "Kelric", "Kelvin", "Kelan", "Kelo", "Kelek",
            "Kelis", "Landen", "Lanric", "Lanvin", "Lanan", "Lano", "Lanek", "Lanis", "Marden", "Marric", "Marvin",
            "Maran", "Maro", "Marek", "Maris", "Norden", "Norric", "Norvin", "Noran", "Noro", "Norek", "Noris",
            "Pelden", "Pelric", "Pelvin", "Pelan", "Pelo", "Pelek", "Pelis", "Quinden", "Quinric", "Quinvin",
            "Quinan", "Quino", "Quinek", "Quinis", "Rosden", "Rosric", "Rosvin", "Rosan", "Roso", "Rosek", "Rosis",
            "Salden", "Salric", "Salvin", "Salan",
    };

    /// <summary>
    /// Built like the given names, with the endings field, wood, ford, ridge, well, mere, by.
    /// Fourteen full stems and a single "Oakfield" make 14 × 7 + 1 = 99; index 9 is "Brookford".
    /// </summary>
    public static List<string> Surnames() => new()
    {
            "Ashfield", "Ashwood", "Ashford", "Ashridge", "Ashwell", "Ashmere", "Ashby", "Brookfield", "Brookwood",
            "Brookford", "Brookridge", "Brookwell", "Brookmere", "Brookby", "Cragfield", "Cragwood", "Cragford",
            "Cragridge", "Cragwell", "Cragmere", "Cragby", "Dunfield", "Dunwood", "Dunford", "Dunridge", "Dunwell",
            "Dunmere", "Dunby", "Elmfield", "Elmwood", "Elmford", "Elmridge", "Elmwell", "Elmmere", "Elmby",
            "Frostfield", "Frostwood", "Frostford", "Frostridge", "Frostwell", "Frostmere", "Frostby", "Galefield",
            "Galewood", "Galeford", "Galeridge", "Galewell", "Galemere", "Galeby", "Hillfield", "Hillwood",
            "Hillford", "Hillridge", "Hillwell", "Hillmere", "Hillby", "Ironfield", "Ironwood", "Ironford",
            "Ironridge", "Ironwell", "Ironmere", "Ironby", "Jadefield", "Jadewood", "Jadeford", "Jaderidge",
            "Jadewell", "Jademere", "Jadeby", "Kernfield", "Kernwood", "Kernford", "Kernridge", "Kernwell",
            "Kernmere", "Kernby", "Larkfield", "Larkwood", "Larkford", "Larkridge", "Larkwell", "Larkmere", "Larkby",
            "Mossfield", "Mosswood", "Mossford", "Mossridge", "Mosswell", "Mossmere", "Mossby", "Northfield",
            "Northwood", "Northford", "Northridge", "Northwell", "Northmere", "Northby", "Oakfield",
    };
}
