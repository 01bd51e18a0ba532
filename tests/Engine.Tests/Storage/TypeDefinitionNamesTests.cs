using System.Reflection;
using System.Reflection.PortableExecutable;
using Engine.Storage.Serialization;

namespace EngineTests.StorageTests;

public class TypeDefinitionNamesTests
{
    // Small and large assemblies alike: the framework's core library has tables big enough for four-byte indexes.
    public static TheoryData<string> Assemblies() => new()
    {
        typeof(object).Assembly.GetName().Name!,
        typeof(Enumerable).Assembly.GetName().Name!,
        typeof(Engine.Core.Runtime).Assembly.GetName().Name!,
        typeof(TypeDefinitionNamesTests).Assembly.GetName().Name!,
        typeof(System.Text.Json.JsonDocument).Assembly.GetName().Name!,
    };

    [Theory]
    [MemberData(nameof(Assemblies))]
    public void TheTablesGiveWhatReflectionGives(string assemblyName)
    {
        var assembly = Assembly.Load(assemblyName);
        var names = TypeDefinitionNames.Read(MetadataOf(assembly));

        Assert.NotNull(names);
        Assert.Equal(assembly.GetName().Name, names.Name);
        Assert.Equal(assembly.GetReferencedAssemblies().Select(r => r.Name), names.References);
        // Every concrete type is found by its simple name, its token leading back to it; abstract ones are not listed.
        var types = assembly.GetTypes();
        foreach (var t in types)
        {
            bool listed = names.Types.TryGetValue(t.Name, out var tokens) && tokens.Contains(t.MetadataToken);
            Assert.True(listed == !t.IsAbstract, $"{t.FullName} listed {listed}, abstract {t.IsAbstract}");
        }
        // And nothing else but the module's own pseudo-type, which reflection does not list.
        Assert.Equal(types.Count(t => !t.IsAbstract) + 1, names.Types.Values.Sum(v => v.Length));
        Assert.Equal(0x02000001, Assert.Single(names.Types["<Module>"]));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(16)]
    [InlineData(200)]
    public void CutOrDamagedMetadataGivesNothingRatherThanWrongNames(int keep)
    {
        var metadata = MetadataOf(typeof(Engine.Core.Runtime).Assembly);
        Assert.Null(TypeDefinitionNames.Read(metadata[..Math.Min(keep, metadata.Length)]));

        var damaged = (byte[])metadata.Clone();
        damaged[0] ^= 0xFF;
        Assert.Null(TypeDefinitionNames.Read(damaged));
    }

    // The metadata as the assembly's file holds it (the same bytes the runtime maps).
    static byte[] MetadataOf(Assembly assembly)
    {
        using var pe = new PEReader(File.OpenRead(assembly.Location));
        return pe.GetMetadata().GetContent().ToArray();
    }
}
