using System.Reflection;
using System.Reflection.Emit;
using System.Text.RegularExpressions;

namespace TestShared;

/// <summary>
/// What a compiled type names: its base and interfaces, fields, properties, events, signatures, local variables,
/// attribute arguments and everything its method bodies touch. The layer-order tests of the engine and the game read
/// their assemblies through it, so a reference hidden in a body or an attribute counts as much as one in a field.
/// </summary>
public static class TypeReferences
{
    const BindingFlags All = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static Type Outer(Type t)
    {
        while (t.DeclaringType != null) t = t.DeclaringType;
        return t;
    }

    public static IEnumerable<(Type type, string where)> Of(Type type)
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
        void Attributes(IEnumerable<CustomAttributeData> attributes, string where)
        {
            foreach (var a in attributes)
            {
                Add(a.AttributeType, "attribute on " + where);
                foreach (var arg in a.ConstructorArguments.Concat(a.NamedArguments.Select(n => n.TypedValue)))
                    AttributeValue(arg, "attribute argument on " + where);
            }
        }
        void AttributeValue(CustomAttributeTypedArgument arg, string where)
        {
            Add(arg.ArgumentType, where);
            if (arg.Value is Type t) Add(t, where);
            else if (arg.Value is IEnumerable<CustomAttributeTypedArgument> items)
                foreach (var item in items) AttributeValue(item, where);
        }

        Add(type.BaseType, "base");
        foreach (var i in type.GetInterfaces()) Add(i, "interface");
        Attributes(type.GetCustomAttributesData(), "the type");
        foreach (var f in type.GetFields(All))
        {
            Add(f.FieldType, "field " + f.Name);
            Attributes(f.GetCustomAttributesData(), "field " + f.Name);
        }
        foreach (var p in type.GetProperties(All))
        {
            Add(p.PropertyType, "property " + p.Name);
            Attributes(p.GetCustomAttributesData(), "property " + p.Name);
        }
        foreach (var e in type.GetEvents(All)) Add(e.EventHandlerType, "event " + e.Name);
        foreach (var m in type.GetMethods(All).Cast<MethodBase>().Concat(type.GetConstructors(All)))
        {
            if (m is MethodInfo mi) Add(mi.ReturnType, "method " + m.Name);
            Attributes(m.GetCustomAttributesData(), "method " + m.Name);
            foreach (var p in m.GetParameters())
            {
                Add(p.ParameterType, "method " + m.Name);
                Attributes(p.GetCustomAttributesData(), "a parameter of " + m.Name);
            }
            MethodBody? body = null;
            try { body = m.GetMethodBody(); }
            catch (InvalidOperationException) { }
            if (body != null)
                foreach (var local in body.LocalVariables) Add(local.LocalType, "local variable of " + m.Name);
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

    static readonly Regex UsingLine = new(@"^\s*(?:global\s+)?using\s+(?:static\s+)?(?:\w+\s*=\s*)?([A-Za-z_][\w.]*)", RegexOptions.Multiline);

    /// <summary>
    /// The namespaces a source file's using lines open, with their line numbers. A constant is copied into the
    /// code that uses it and leaves no trace in the compiled assembly, so the order tests read the sources too;
    /// unused usings fail the build, so these lines are honest.
    /// </summary>
    public static IEnumerable<(string ns, int line)> UsingsOf(string source)
    {
        foreach (Match m in UsingLine.Matches(source))
        {
            var line = 1 + source.AsSpan(0, m.Index).Count('\n');
            yield return (m.Groups[1].Value, line);
        }
    }

    /// <summary>Names written with their namespace in full (`Game.City.Foo`, `Engine.UI.Text`) in a source file, with their line numbers.</summary>
    public static IEnumerable<(string name, int line)> QualifiedNamesOf(string source, string root)
    {
        var pattern = new Regex(@"(?<![\w.])" + Regex.Escape(root) + @"\.([A-Z]\w*)");
        var lines = source.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            var text = lines[i];
            var comment = text.IndexOf("//", StringComparison.Ordinal);
            if (comment >= 0) text = text[..comment];
            if (Regex.IsMatch(text, @"^\s*(?:global\s+)?using\s") || Regex.IsMatch(text, @"^\s*namespace\s")) continue;
            foreach (Match m in pattern.Matches(text)) yield return (m.Groups[1].Value, i + 1);
        }
    }
}
