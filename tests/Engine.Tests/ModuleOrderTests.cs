using System.Reflection;
using System.Reflection.Emit;
using Engine.Core;

namespace EngineTests;

/// <summary>
/// The engine's modules stack: a module may use the ones below it, never one above. Read from the compiled
/// assembly, so a `using` line that is not needed changes nothing and a reference hidden in a method body counts.
/// </summary>
public class ModuleOrderTests
{
    // Lowest first. The same order is written in docs/architecture.md.
    static readonly string[] Order =
    {
        "Core", "Storage", "Assets", "Tweens", "Rendering", "Physics", "Input", "UI", "Animation", "Audio",
        "Dialogue", "Services", "Hosting",
    };

    [Fact]
    public void No_module_uses_one_above_it()
    {
        var rank = Order.Select((m, i) => (m, i)).ToDictionary(p => p.m, p => p.i);
        var asm = typeof(Runtime).Assembly;
        var unknown = new SortedSet<string>();
        var wrong = new SortedSet<string>();
        foreach (var type in asm.GetTypes())
        {
            var from = ModuleOf(type);
            if (from == null) continue;
            if (!rank.TryGetValue(from, out var fromRank)) { unknown.Add(type.FullName!); continue; }
            foreach (var (used, where) in References(type))
            {
                var to = ModuleOf(used);
                if (to == null || to == from) continue;
                if (!rank.TryGetValue(to, out var toRank)) { unknown.Add(used.FullName!); continue; }
                if (toRank > fromRank) wrong.Add($"{from} -> {to}: {Outer(type).FullName} {where} uses {used.FullName}");
            }
        }
        Assert.True(unknown.Count == 0, "types outside the known modules:\n" + string.Join("\n", unknown));
        Assert.True(wrong.Count == 0, "references up the module order:\n" + string.Join("\n", wrong));
    }

    [Fact]
    public void The_check_sees_fields_signatures_bases_and_bodies()
    {
        var found = References(typeof(Probe)).Select(r => r.type).ToHashSet();
        Assert.Contains(typeof(Engine.Hosting.EngineHost), found);   // field
        Assert.Contains(typeof(Engine.Tweens.Tween), found);         // method signature
        Assert.Contains(typeof(Component), found);                   // base type
        Assert.Contains(typeof(Engine.UI.RectTransform), found);     // only inside a body
    }

    sealed class Probe : Component
    {
#pragma warning disable CS0649
        public Engine.Hosting.EngineHost? Host;
#pragma warning restore CS0649
        public static Engine.Tweens.Tween? Made() => null;
        public static string Body() => typeof(Engine.UI.RectTransform).Name;
    }

    static Type Outer(Type t)
    {
        while (t.DeclaringType != null) t = t.DeclaringType;
        return t;
    }

    /// <summary>The module of an engine type: the part of its namespace after "Engine."; null for anything else.</summary>
    static string? ModuleOf(Type t)
    {
        while (t.HasElementType) t = t.GetElementType()!;
        if (t.Assembly != typeof(Runtime).Assembly) return null;
        var outer = Outer(t);
        var ns = outer.Namespace;
        // The compiler's own helpers (u8 literals, array initialisers) belong to no module.
        if (ns == null) return outer.Name.StartsWith('<') ? null : "<global>";
        if (!ns.StartsWith("Engine.", StringComparison.Ordinal)) return ns;
        var rest = ns["Engine.".Length..];
        var dot = rest.IndexOf('.');
        return dot < 0 ? rest : rest[..dot];
    }

    const BindingFlags All = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static IEnumerable<(Type type, string where)> References(Type type)
    {
        var found = new List<(Type, string)>();
        void Add(Type? t, string where)
        {
            if (t == null) return;
            if (t.HasElementType) { Add(t.GetElementType(), where); return; }
            if (t.IsGenericParameter) { foreach (var c in t.GetGenericParameterConstraints()) Add(c, where); return; }
            found.Add((t, where));
            if (t.IsGenericType && !t.IsGenericTypeDefinition)
                foreach (var a in t.GetGenericArguments()) Add(a, where);
        }
        Add(type.BaseType, "base");
        foreach (var i in type.GetInterfaces()) Add(i, "interface");
        foreach (var f in type.GetFields(All)) Add(f.FieldType, "field " + f.Name);
        foreach (var p in type.GetProperties(All)) Add(p.PropertyType, "property " + p.Name);
        foreach (var e in type.GetEvents(All)) Add(e.EventHandlerType, "event " + e.Name);
        foreach (var m in type.GetMethods(All).Cast<MethodBase>().Concat(type.GetConstructors(All)))
        {
            if (m is MethodInfo mi) Add(mi.ReturnType, "method " + m.Name);
            foreach (var p in m.GetParameters()) Add(p.ParameterType, "method " + m.Name);
            foreach (var t in BodyReferences(m)) Add(t, "body of " + m.Name);
        }
        return found;
    }

    static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(o => o.Value);

    /// <summary>The types a method body names: in type tokens, and the declaring and signature types of called methods and used fields.</summary>
    static IEnumerable<Type> BodyReferences(MethodBase method)
    {
        byte[]? il;
        try { il = method.GetMethodBody()?.GetILAsByteArray(); }
        catch (InvalidOperationException) { yield break; }
        if (il == null) yield break;
        var typeArgs = method.DeclaringType!.IsGenericType ? method.DeclaringType.GetGenericArguments() : null;
        var methodArgs = method.IsGenericMethod ? method.GetGenericArguments() : null;
        var module = method.Module;
        int pos = 0;
        while (pos < il.Length)
        {
            short value = il[pos++];
            if (value == 0xFE) value = (short)(0xFE00 | il[pos++]);
            var op = OpCodesByValue[value];
            int size = op.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, pos),
                _ => 4,
            };
            if (op.OperandType is OperandType.InlineType or OperandType.InlineMethod or OperandType.InlineField or OperandType.InlineTok)
            {
                MemberInfo? member = null;
                try { member = module.ResolveMember(BitConverter.ToInt32(il, pos), typeArgs, methodArgs); }
                catch (ArgumentException) { }
                switch (member)
                {
                    case Type t: yield return t; break;
                    case FieldInfo f: yield return f.DeclaringType!; yield return f.FieldType; break;
                    case MethodBase m:
                        yield return m.DeclaringType!;
                        if (m is MethodInfo mi) yield return mi.ReturnType;
                        foreach (var p in m.GetParameters()) yield return p.ParameterType;
                        if (m.IsGenericMethod) foreach (var a in m.GetGenericArguments()) yield return a;
                        break;
                }
            }
            pos += size;
        }
    }
}
