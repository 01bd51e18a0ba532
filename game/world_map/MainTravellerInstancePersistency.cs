/*
 * Turns the main dragon's live flight into a record that can be saved, stamped with the time it
 * was taken.
 */
using Game.Foundation;

namespace Game.WorldMap;

public class MainTravellerInstancePersistency : IPersistenData
{
    public TravellerMajorUnitData? travellerUnitData;

    /// <summary>The dragon's flight as it stands now; <paramref name="targetLocation"/> is none before its first flight.</summary>
    public void SetInstance(MainCharacterMapTraveller dragon, MapLocationInstance? targetLocation)
    {
        // The record gets its own copy of this data, so later changes to the live flight do not
        // alter it; the speed is read from the same data.
        var data = dragon.GetTravellerData();
        travellerUnitData = new TravellerMajorUnitData
        {
            characterInstance = dragon.characterController?.GetCharacterInstance(),
            travellerData = data.Copy(),
            targetLocation = targetLocation,
            position = dragon.Transform.Position,
            isTravelling = dragon.IsTravelling(),
            timeOfDisconnection = MapTimeStamp.Now(),
            speedModifier = data.travellingSpeed,
        };
    }
}
