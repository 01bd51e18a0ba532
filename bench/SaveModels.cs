/*
 * Plain records for a made-up city save, filled by CitySave.Make with as many buildings, creatures
 * and workers as asked. Most values follow from the item's index and the rest come from a random
 * generator with a fixed seed, so the content keeps its size and shape from run to run. Only the
 * uids are new at each call.
 */
namespace Bench;

// A save record shaped like the city's: buildings with task slots and storage, creatures with skills and stats, workers.

public enum BuildingState { Building, Ready, Working, Broken }

public sealed class TaskSlotRecord
{
    public string taskId = "";
    public DateTime start;
    public float progress;
    public bool done;
}

public sealed class BuildingRecord
{
    public string uid = "";
    public string kind = "";
    public int level;
    public int x, y;
    public float rotation;
    public BuildingState state;
    public DateTime builtAt;
    public List<TaskSlotRecord> tasks = new();
    public Dictionary<string, int> storage = new();
}

public sealed class CreatureRecord
{
    public string uid = "";
    public string kind = "";
    public string name = "";
    public int level;
    public float experience;
    public bool inTeam;
    public int position;
    public DateTime born;
    public List<string> skills = new();
    public Dictionary<string, float> stats = new();
}

public sealed class WorkerRecord
{
    public string uid = "";
    /// <summary>
    /// The position of a building in CitySave.buildings, not its uid, so reordering that list would
    /// point the worker elsewhere.
    /// </summary>
    public int building;
    public string task = "";
    public DateTime until;
    public float speed;
}

public sealed class CitySave
{
    public string version = "14.0";
    public long coins;
    public List<BuildingRecord> buildings = new();
    public List<CreatureRecord> creatures = new();
    public List<WorkerRecord> workers = new();

    /// <summary>
    /// Draws from one seeded generator in a fixed order; adding, removing or moving a draw changes
    /// the random values after it. There has to be at least one building when there are workers,
    /// because their building is an index modulo that count.
    /// </summary>
    public static CitySave Make(int buildings = 300, int creatures = 500, int workers = 200)
    {
        var rnd = new Random(7);
        var day = new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Local);
        var save = new CitySave { coins = 123_456_789 };
        for (int i = 0; i < buildings; i++)
        {
            // The remainders spread the values evenly: building 45 gets kind building_5, level 5,
            // rotation 90 and state Ready. Places are drawn without checking for overlap, so two
            // buildings can share one.
            var b = new BuildingRecord
            {
                uid = Guid.NewGuid().ToString(),
                kind = "building_" + (i % 40),
                level = i % 10,
                x = rnd.Next(200),
                y = rnd.Next(200),
                rotation = 90 * (i % 4),
                state = (BuildingState)(i % 4),
                builtAt = day.AddMinutes(i),
            };
            // Three slots whose starts lie a second apart: building 2 starts them 14, 15 and 16
            // seconds after the base time. Only the first is done.
            for (int t = 0; t < 3; t++) b.tasks.Add(new TaskSlotRecord { taskId = "task_" + t, start = day.AddSeconds(i * 7 + t), progress = (float)rnd.NextDouble(), done = t == 0 });
            foreach (var r in new[] { "gold", "food", "wood", "gems" }) b.storage[r] = rnd.Next(10_000);
            save.buildings.Add(b);
        }
        for (int i = 0; i < creatures; i++)
        {
            // Each seventh creature is in the team, from number 0 on, which makes 72 of the
            // default 500. Births go back an hour per creature.
            var c = new CreatureRecord
            {
                uid = Guid.NewGuid().ToString(),
                kind = "dragon_" + (i % 60),
                name = "Creature " + i,
                level = i % 50,
                experience = (float)(rnd.NextDouble() * 5000),
                inTeam = i % 7 == 0,
                position = i % 11,
                born = day.AddHours(-i),
            };
            // Four neighbouring skills out of thirty, wrapping at the end: creature 29 gets 29, 0,
            // 1 and 2, so none comes twice.
            for (int s = 0; s < 4; s++) c.skills.Add("skill_" + ((i + s) % 30));
            foreach (var stat in new[] { "speed", "strength", "agility", "stamina", "fire", "water" }) c.stats[stat] = (float)(rnd.NextDouble() * 100);
            save.creatures.Add(c);
        }
        // Speeds cycle through 1, 1.25 and 1.5, as the remainder is taken before the
        // multiplication.
        for (int i = 0; i < workers; i++)
            save.workers.Add(new WorkerRecord { uid = Guid.NewGuid().ToString(), building = i % buildings, task = "task_" + (i % 3), until = day.AddMinutes(30 + i), speed = 1 + i % 3 * 0.25f });
        return save;
    }
}
