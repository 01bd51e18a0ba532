/*
 * Checks the type index's own metadata parser against the framework's MetadataReader on the same
 * raw bytes. One test builds the expected map of simple names to tokens with the framework reader,
 * calls the parser through reflection and compares the two maps. The other hands the parser
 * shortened or damaged copies and expects null. Both pass raw pointers, hence the unsafe methods.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

namespace EngineTests.Storage;

/// <summary>The type index's own reading of metadata tables finds the names the framework's metadata reader finds.</summary>
public class TypeDefinitionTableTests
{
    [Theory]
    [InlineData("Engine")]
    [InlineData("Engine.Tests")]
    [InlineData("System.Private.CoreLib")]
    [InlineData("xunit.core")]
    [InlineData("System.Reflection.Metadata")]
    public unsafe void FindsTheNamesTheFrameworkReaderFinds(string assemblyName)
    {
        var assembly = Assembly.Load(assemblyName);
        Assert.True(assembly.TryGetRawMetadata(out var blob, out var length));
        var expected = new Dictionary<string, List<int>>(StringComparer.Ordinal);
        var reader = new MetadataReader(blob, length);
        foreach (var handle in reader.TypeDefinitions)
        {
            var def = reader.GetTypeDefinition(handle);
            var name = reader.GetString(def.Name);
            // Interfaces and static classes carry the Abstract flag too, so they drop out with
            // abstract classes. A backtick marks a generic type's metadata name, such as List`1.
            if ((def.Attributes & TypeAttributes.Abstract) != 0 || name.Contains('`')) continue;
            if (!expected.TryGetValue(name, out var tokens)) expected[name] = tokens = new List<int>();
            tokens.Add(MetadataTokens.GetToken(handle));
        }

        var read = typeof(Engine.Assets.DataAsset).Assembly.GetType("Engine.Storage.Serialization.TypeDefinitionTable", throwOnError: true)!
            .GetMethod("Read", BindingFlags.Public | BindingFlags.Static)!;
        // A byte* cannot be an object array element, so it travels as a boxed Pointer, which
        // Invoke unwraps.
        var found = (Dictionary<string, int[]>?)read.Invoke(null, new object[] { Pointer.Box(blob, typeof(byte*)), length });

        Assert.NotNull(found);
        Assert.Equal(expected.Keys.Order(StringComparer.Ordinal), found.Keys.Order(StringComparer.Ordinal));
        // List order counts here: types sharing a simple name must keep their tokens in table
        // order.
        foreach (var (name, tokens) in expected) Assert.Equal(tokens, found[name]);
    }

    [Fact]
    public unsafe void MetadataItCannotReadGivesNull()
    {
        var read = typeof(Engine.Assets.DataAsset).Assembly.GetType("Engine.Storage.Serialization.TypeDefinitionTable", throwOnError: true)!
            .GetMethod("Read", BindingFlags.Public | BindingFlags.Static)!;
        var assembly = typeof(TypeDefinitionTableTests).Assembly;
        Assert.True(assembly.TryGetRawMetadata(out var blob, out var length));
        var copy = new byte[length];
        new ReadOnlySpan<byte>(blob, length).CopyTo(copy);
        // The bytes are still intact in this loop; just the length passed in is too short.
        foreach (var cut in new[] { 0, 12, 40, length / 2 })
            fixed (byte* p = copy)
                Assert.Null(read.Invoke(null, new object[] { Pointer.Box(p, typeof(byte*)), cut }));
        copy[0] ^= 0xFF;
        fixed (byte* p = copy)
            Assert.Null(read.Invoke(null, new object[] { Pointer.Box(p, typeof(byte*)), length }));
    }
}
