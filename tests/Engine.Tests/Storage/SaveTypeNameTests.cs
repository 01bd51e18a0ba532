/*
 * Checks how the "$type" name beside a value is resolved on loading and which form is written.
 * Loading goes through hand-written JSON with a Color in an untyped field, and saving is checked
 * on the raw text.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Storage;

namespace EngineTests.Storage;

/// <summary>"$type" names: today's full names, and the flat "Engine.Name" of saves written before the engine's modules had namespaces.</summary>
public class SaveTypeNameTests
{
    /// <summary>
    /// The last row ends in a real type's name under a namespace that does not exist, so matching
    /// the final part alone is not enough.
    /// </summary>
    [Theory]
    [InlineData("Engine.Core.Color", true)]
    [InlineData("Engine.Color", true)]
    [InlineData("Engine.NoSuchThing", false)]
    [InlineData("Engine.Core.Nowhere.Color", false)]
    public void ATaggedEngineValueLoadsUnderItsNameOrItsFlatName(string typeName, bool found)
    {
        using var host = new EngineHost();
        File.WriteAllText(Path.Combine(host.DataDir, "save.json"), $$"""
            { "city": { "anything": { "$type": "{{typeName}}", "$value": { "r": 1, "g": 0.5, "b": 0, "a": 1 } }, "buildings": [] } }
            """);

        var city = SaveFile.Load<SaveCity>("city")!;
        if (found) Assert.Equal(new Color(1, 0.5f, 0, 1), Assert.IsType<Color>(city.anything));
        else
        {
            // An unknown name costs only this field; the city itself still loads.
            Assert.Null(city.anything);
            Assert.True(Debug.HasLogged($"unknown type \"{typeName}\"", LogLevel.Error));
        }
    }

    [Fact]
    public void TheFullNameOfTheModuleIsWritten()
    {
        using var host = new EngineHost();
        SaveFile.Save("city", new SaveCity { anything = new Color(0, 0, 1, 1) });
        var json = File.ReadAllText(Path.Combine(host.DataDir, "save.json"));
        Assert.Contains("Engine.Core.Color", json);
    }
}
