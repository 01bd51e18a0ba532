using System;
using System.Collections.Generic;
using System.Linq;
using System.Text;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Engine.Generators;

/// <summary>
/// Describes the assembly's content types for the serializer: every type stored by id (the data assets), the types
/// their saved fields hold, their bases and the types deriving from them. For each: a maker through its parameterless
/// constructor, and its own saved fields (public, or marked [SaveField], and not [NonSaved]) in declaration order with
/// the engine's attributes and typed accessors. A type it cannot describe exactly is left out, so reflection does
/// it at run time; the game's tests check that both ways agree.
/// </summary>
[Generator(LanguageNames.CSharp)]
public sealed class SavedTypesGenerator : IIncrementalGenerator
{
    const string Api = "global::Engine.Storage.Serialization.";

    static readonly SymbolDisplayFormat Qualified = SymbolDisplayFormat.FullyQualifiedFormat
        .WithMiscellaneousOptions(SymbolDisplayMiscellaneousOptions.UseSpecialTypes | SymbolDisplayMiscellaneousOptions.EscapeKeywordIdentifiers);

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var ns = context.AnalyzerConfigOptionsProvider.Select(static (o, _) =>
            o.GlobalOptions.TryGetValue("build_property.SavedTypesNamespace", out var n) && !string.IsNullOrWhiteSpace(n) ? n.Trim()
            : o.GlobalOptions.TryGetValue("build_property.RootNamespace", out var r) && !string.IsNullOrWhiteSpace(r) ? r.Trim() : "SavedTypes");
        context.RegisterSourceOutput(context.CompilationProvider.Combine(ns), static (spc, pair) =>
        {
            var source = Generate(pair.Left, pair.Right);
            if (source != null) spc.AddSource("SavedTypes.g.cs", source);
        });
    }

    sealed class Context
    {
        public Compilation Compilation = null!;
        public INamedTypeSymbol? StoredById, EngineObject, Transform, Attribute, Delegate;
    }

    static string? Generate(Compilation compilation, string ns)
    {
        var c = new Context
        {
            Compilation = compilation,
            StoredById = compilation.GetTypeByMetadataName("Engine.Storage.IStoredById"),
            EngineObject = compilation.GetTypeByMetadataName("Engine.Core.EngineObject"),
            Transform = compilation.GetTypeByMetadataName("Engine.Core.Transform"),
            Attribute = compilation.GetTypeByMetadataName("System.Attribute"),
            Delegate = compilation.GetTypeByMetadataName("System.Delegate"),
        };
        if (c.StoredById == null || compilation.GetTypeByMetadataName("Engine.Storage.Serialization.GeneratedTypes") == null) return null;

        var all = new List<INamedTypeSymbol>();
        Collect(compilation.Assembly.GlobalNamespace, all);
        var reached = new HashSet<INamedTypeSymbol>(SymbolEqualityComparer.Default);
        var constructed = new List<INamedTypeSymbol>();
        var queue = new Queue<INamedTypeSymbol>();
        void Reach(ITypeSymbol? t)
        {
            switch (t)
            {
                case IArrayTypeSymbol a: Reach(a.ElementType); return;
                case INamedTypeSymbol n:
                    foreach (var arg in n.TypeArguments) Reach(arg);
                    var def = n.OriginalDefinition;
                    if (!SymbolEqualityComparer.Default.Equals(def.ContainingAssembly, compilation.Assembly)) return;
                    if (reached.Add(def)) queue.Enqueue(def);
                    // A generic class of the assembly, closed (a base or a field's type): described as it stands.
                    if (!SymbolEqualityComparer.Default.Equals(n, def) && Closed(n) && reached.Add(n))
                    {
                        constructed.Add(n);
                        queue.Enqueue(n);
                    }
                    return;
            }
        }
        foreach (var t in all)
            if (t.AllInterfaces.Contains(c.StoredById, SymbolEqualityComparer.Default)) Reach(t);
        // Fields, bases and derived types, until nothing new is met.
        bool grew = true;
        while (grew)
        {
            while (queue.Count > 0)
            {
                var t = queue.Dequeue();
                Reach(t.BaseType);
                foreach (var m in t.GetMembers())
                    if (m is IFieldSymbol { IsStatic: false, IsConst: false } f) Reach(f.Type);
            }
            grew = false;
            foreach (var t in all)
            {
                if (reached.Contains(t)) continue;
                bool derives = (t.BaseType != null && reached.Contains(t.BaseType.OriginalDefinition))
                    || t.Interfaces.Any(i => reached.Contains(i.OriginalDefinition));
                if (!derives) continue;
                Reach(t);
                grew = true;
            }
        }

        var e = new Emitter();
        var cases = new StringBuilder();
        foreach (var t in all)
        {
            if (!reached.Contains(t) || t.IsGenericType || !Describable(c, t)) continue;
            if (e.Describe(t) is not { } call) continue;
            cases.Append("                case \"").Append(Escape(FullName(t))).Append("\": return ").Append(call).AppendLine(";");
        }
        // Closed generic classes go by a name made of their definition's and their arguments' (GeneratedTypes.Key):
        // a typeof here would load every one of them on the first look-up.
        foreach (var t in constructed)
            if (Describable(c, t) && e.Describe(t) is { } call)
                cases.Append("                case \"").Append(Escape(Key(t))).Append("\": return ").Append(call).AppendLine(";");

        var o = new StringBuilder();
        o.AppendLine("// <auto-generated/>");
        o.AppendLine("#nullable disable");
        o.AppendLine("#pragma warning disable");
        o.Append("[assembly: ").Append(Api).Append("SavedTypesAttribute(typeof(global::").Append(ns).AppendLine(".SavedTypeDescriptions))]");
        o.AppendLine();
        o.Append("namespace ").Append(ns).AppendLine(";");
        o.AppendLine();
        o.AppendLine("/// <summary>The serializer's descriptions of this assembly's content types, written at build time.</summary>");
        o.AppendLine("[global::System.CodeDom.Compiler.GeneratedCode(\"Engine.Generators\", \"1\")]");
        o.Append("internal sealed class SavedTypeDescriptions : ").Append(Api).AppendLine("GeneratedAccessors");
        o.AppendLine("{");
        o.AppendLine("    static readonly SavedTypeDescriptions Accessors = new SavedTypeDescriptions();");
        o.AppendLine();
        o.Append("    public override ").Append(Api).AppendLine("GeneratedType Find(string key)");
        o.AppendLine("    {");
        o.AppendLine("        switch (key)");
        o.AppendLine("        {");
        o.Append(cases.Replace("                case ", "            case "));
        o.AppendLine("        }");
        o.AppendLine("        return null;");
        o.AppendLine("    }");
        o.AppendLine();
        o.AppendLine("    public override object Create(int type)");
        o.AppendLine("    {");
        o.AppendLine("        switch (type)");
        o.AppendLine("        {");
        o.Append(e.Creates);
        o.AppendLine("        }");
        o.AppendLine("        throw new global::System.ArgumentOutOfRangeException(nameof(type));");
        o.AppendLine("    }");
        o.AppendLine();
        o.AppendLine("    public override object Get(int type, int field, object o)");
        o.AppendLine("    {");
        o.AppendLine("        switch (type)");
        o.AppendLine("        {");
        o.Append(e.Gets);
        o.AppendLine("        }");
        o.AppendLine("        throw new global::System.ArgumentOutOfRangeException(nameof(field));");
        o.AppendLine("    }");
        o.AppendLine();
        o.AppendLine("    public override void Set(int type, int field, object o, object v)");
        o.AppendLine("    {");
        o.AppendLine("        switch (type)");
        o.AppendLine("        {");
        o.Append(e.Sets);
        o.AppendLine("        }");
        o.AppendLine("        throw new global::System.ArgumentOutOfRangeException(nameof(field));");
        o.AppendLine("    }");
        o.AppendLine();
        o.Append(e.Methods);
        o.AppendLine("}");
        return o.ToString();
    }

    static void Collect(INamespaceSymbol ns, List<INamedTypeSymbol> into)
    {
        foreach (var m in ns.GetMembers())
        {
            if (m is INamespaceSymbol inner) Collect(inner, into);
            else if (m is INamedTypeSymbol t) CollectType(t, into);
        }
    }

    static void CollectType(INamedTypeSymbol t, List<INamedTypeSymbol> into)
    {
        into.Add(t);
        foreach (var nested in t.GetTypeMembers()) CollectType(nested, into);
    }

    /// <summary>A class or struct code of the assembly can name, that is no scene object, attribute or delegate.</summary>
    static bool Describable(Context c, INamedTypeSymbol t)
    {
        if (t.TypeKind is not (TypeKind.Class or TypeKind.Struct) || t.IsStatic || t.IsRefLikeType || t.IsImplicitlyDeclared) return false;
        for (var x = t; x != null; x = x.ContainingType)
            if ((x.IsGenericType && !Closed(x)) || !Reachable(x.DeclaredAccessibility)) return false;
        if (t.IsGenericType && !Nameable(t)) return false;
        for (var b = t.BaseType; b != null; b = b.BaseType)
            if (SymbolEqualityComparer.Default.Equals(b, c.EngineObject) || SymbolEqualityComparer.Default.Equals(b, c.Attribute)
                || SymbolEqualityComparer.Default.Equals(b, c.Delegate)) return false;
        return !SymbolEqualityComparer.Default.Equals(t, c.Transform);
    }

    /// <summary>A generic type with every parameter given (no open parameter anywhere in it).</summary>
    static bool Closed(INamedTypeSymbol n)
    {
        for (var x = n; x != null; x = x.ContainingType)
            if (x.TypeArguments.Any(a => a is ITypeParameterSymbol || (a is INamedTypeSymbol inner && inner.IsGenericType && !Closed(inner))
                || (a is IArrayTypeSymbol arr && arr.ElementType is ITypeParameterSymbol))) return false;
        return true;
    }

    static bool Reachable(Accessibility a) => a is Accessibility.Public or Accessibility.Internal or Accessibility.ProtectedOrInternal;

    /// <summary>Writes the descriptions and the cases of the accessors, type by type.</summary>
    sealed class Emitter
    {
        // The dispatchers' cases, and one method per type for each: a method's first call loads every type it names,
        // so one method naming them all (the small ones inlined into it) would load every content type at once.
        const string NoInlining = "    [global::System.Runtime.CompilerServices.MethodImpl(global::System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]\n";
        public readonly StringBuilder Creates = new(), Gets = new(), Sets = new(), Methods = new();
        int _next;

        /// <summary>The description's expression, or null when something of the type cannot be written down exactly.</summary>
        public string? Describe(INamedTypeSymbol t)
        {
            var type = t.ToDisplayString(Qualified);
            var fields = new StringBuilder();
            var gets = new StringBuilder();
            var sets = new StringBuilder();
            int place = 0;
            foreach (var m in t.GetMembers())
            {
                if (m is not IFieldSymbol f || f.IsStatic || f.IsConst) continue;
                if (f.IsFixedSizeBuffer || f.RefKind != RefKind.None) return null;
                bool saveField = false, nonSaved = false;
                var attributes = new List<string>();
                foreach (var a in f.GetAttributes())
                {
                    var ac = a.AttributeClass;
                    if (ac == null || ac.TypeKind == TypeKind.Error) return null;
                    var acName = ac.ToDisplayString();
                    if (acName == "Engine.Core.SaveFieldAttribute") saveField = true;
                    else if (acName == "Engine.Core.NonSavedAttribute") nonSaved = true;
                    else if (acName.StartsWith("Engine.", StringComparison.Ordinal))
                    {
                        var made = Attribute(a);
                        if (made == null) return null;
                        attributes.Add(made);
                    }
                }
                if (nonSaved || (f.DeclaredAccessibility != Accessibility.Public && !saveField)) continue;
                if (!Nameable(f.Type)) return null;
                var fieldType = f.Type.ToDisplayString(Qualified);
                var name = f.Name;
                // A field code can reach is read and set here; a private [SaveField] one is left to reflection, and so
                // is setting a struct's field (changed in its box, as reflection does).
                bool reach = Reachable(f.DeclaredAccessibility) && !f.IsImplicitlyDeclared && SyntaxIdentifier(name);
                bool set = reach && !f.IsReadOnly && !t.IsValueType;
                fields.Append("            new ").Append(Api).Append("GeneratedField(\"").Append(Escape(name)).Append("\", typeof(").Append(fieldType).Append("), ")
                    .Append(f.IsReadOnly ? "true" : "false").Append(", ")
                    .Append(attributes.Count == 0 ? "global::System.Array.Empty<global::System.Attribute>()" : "new global::System.Attribute[] { " + string.Join(", ", attributes) + " }")
                    .Append(reach ? ", true" : ", false").Append(set ? ", true" : ", false").AppendLine("),");
                if (reach) gets.Append("                    case ").Append(place).Append(": return ((").Append(type).Append(")o).@").Append(name).AppendLine(";");
                if (set)
                {
                    var owner = "((" + type + ")o)";
                    var value = f.Type.IsValueType && f.Type.OriginalDefinition.SpecialType != SpecialType.System_Nullable_T
                        ? "v is null ? default(" + fieldType + ") : (" + fieldType + ")v"
                        : "(" + fieldType + ")v";
                    sets.Append("                    case ").Append(place).Append(": ").Append(owner).Append(".@").Append(name).Append(" = ").Append(value).AppendLine("; return;");
                }
                place++;
            }
            int index = _next++;
            bool make = CanMake(t);
            if (make)
            {
                Creates.Append("            case ").Append(index).Append(": return C").Append(index).AppendLine("();");
                Methods.Append(NoInlining).Append("    static object C").Append(index).Append("() => new ").Append(type).AppendLine("();");
            }
            if (gets.Length > 0)
            {
                Gets.Append("            case ").Append(index).Append(": return G").Append(index).AppendLine("(field, o);");
                Methods.Append(NoInlining).Append("    static object G").Append(index).AppendLine("(int field, object o)").AppendLine("    {").AppendLine("        switch (field)").AppendLine("        {")
                    .Append(gets.Replace("                    case ", "            case ")).AppendLine("        }")
                    .AppendLine("        throw new global::System.ArgumentOutOfRangeException(nameof(field));").AppendLine("    }");
            }
            if (sets.Length > 0)
            {
                Sets.Append("            case ").Append(index).Append(": S").Append(index).AppendLine("(field, o, v); return;");
                Methods.Append(NoInlining).Append("    static void S").Append(index).AppendLine("(int field, object o, object v)").AppendLine("    {").AppendLine("        switch (field)").AppendLine("        {")
                    .Append(sets.Replace("                    case ", "            case ")).AppendLine("        }")
                    .AppendLine("        throw new global::System.ArgumentOutOfRangeException(nameof(field));").AppendLine("    }");
            }
            Methods.Append(NoInlining).Append("    static ").Append(Api).Append("GeneratedType D").Append(index).Append("() => new ").Append(Api).Append("GeneratedType(typeof(").Append(type).Append("), Accessors, ")
                .Append(index).Append(", ").Append(make ? "true" : "false").Append(", new ").Append(Api).AppendLine("GeneratedField[]").AppendLine("        {")
                .Append(fields).AppendLine("        });");
            return "D" + index + "()";
        }
    }

    /// <summary>Whether code can call a parameterless constructor the way reflection would.</summary>
    static bool CanMake(INamedTypeSymbol t)
    {
        if (t.IsAbstract) return false;
        for (var x = t; x != null; x = x.BaseType)
            foreach (var m in x.GetMembers())
                if (m is IFieldSymbol { IsRequired: true } or IPropertySymbol { IsRequired: true }) return false;
        if (!t.IsValueType) return t.InstanceConstructors.Any(k => k.Parameters.Length == 0 && Reachable(k.DeclaredAccessibility));
        return !t.InstanceConstructors.Any(k => k.Parameters.Length == 0 && !k.IsImplicitlyDeclared && !Reachable(k.DeclaredAccessibility));
    }

    /// <summary>A type typeof can name from namespace-level code: no pointer, tuple, dynamic, type parameter or hidden type.</summary>
    static bool Nameable(ITypeSymbol t)
    {
        switch (t)
        {
            case IArrayTypeSymbol a: return Nameable(a.ElementType);
            case INamedTypeSymbol n:
                if (n.IsTupleType || n.TypeKind == TypeKind.Error) return false;
                for (var x = n; x != null; x = x.ContainingType)
                    if (!Reachable(x.DeclaredAccessibility)) return false;
                return n.TypeArguments.All(Nameable);
            default: return false;
        }
    }

    static bool SyntaxIdentifier(string name) => name.Length > 0 && (char.IsLetter(name[0]) || name[0] == '_') && name.All(ch => char.IsLetterOrDigit(ch) || ch == '_');

    /// <summary>The attribute as a constructor call with its named values, or null when an argument cannot be written.</summary>
    static string? Attribute(AttributeData a)
    {
        var args = new List<string>();
        foreach (var arg in a.ConstructorArguments)
        {
            if (arg.Kind is TypedConstantKind.Array or TypedConstantKind.Error) return null;
            args.Add(Literal(arg));
        }
        var text = "new " + a.AttributeClass!.ToDisplayString(Qualified) + "(" + string.Join(", ", args) + ")";
        if (a.NamedArguments.Length == 0) return text;
        var named = new List<string>();
        foreach (var kv in a.NamedArguments)
        {
            if (kv.Value.Kind is TypedConstantKind.Array or TypedConstantKind.Error) return null;
            named.Add(kv.Key + " = " + Literal(kv.Value));
        }
        return text + " { " + string.Join(", ", named) + " }";
    }

    static string Literal(TypedConstant c)
    {
        if (c.Value is double d)
        {
            if (double.IsPositiveInfinity(d)) return "double.PositiveInfinity";
            if (double.IsNegativeInfinity(d)) return "double.NegativeInfinity";
            if (double.IsNaN(d)) return "double.NaN";
            return d.ToString("R", System.Globalization.CultureInfo.InvariantCulture) + "d";
        }
        if (c.Value is float f)
        {
            if (float.IsPositiveInfinity(f)) return "float.PositiveInfinity";
            if (float.IsNegativeInfinity(f)) return "float.NegativeInfinity";
            if (float.IsNaN(f)) return "float.NaN";
            return f.ToString("R", System.Globalization.CultureInfo.InvariantCulture) + "f";
        }
        if (c.Kind == TypedConstantKind.Enum && c.Type != null) return "(" + c.Type.ToDisplayString(Qualified) + ")(" + Convert.ToString(c.Value, System.Globalization.CultureInfo.InvariantCulture) + ")";
        return c.ToCSharpString();
    }

    /// <summary>The name reflection gives the type: namespace, then outer types joined by '+'.</summary>
    static string FullName(INamedTypeSymbol t)
    {
        var parts = new List<string>();
        for (var x = t; x != null; x = x.ContainingType) parts.Insert(0, x.MetadataName);
        var name = string.Join("+", parts);
        var ns = t.ContainingNamespace;
        return ns == null || ns.IsGlobalNamespace ? name : ns.ToDisplayString() + "." + name;
    }

    /// <summary>The full name, with a closed generic's arguments' keys in brackets: the key GeneratedTypes.Key makes at run time.</summary>
    static string Key(ITypeSymbol t) => t switch
    {
        IArrayTypeSymbol { Rank: 1 } a => Key(a.ElementType) + "[]",
        INamedTypeSymbol { IsGenericType: true } n => FullName(n.OriginalDefinition) + "[" + string.Join(",", n.TypeArguments.Select(Key)) + "]",
        INamedTypeSymbol n => FullName(n),
        _ => t.ToDisplayString(),
    };

    static string Escape(string s) => s.Replace("\\", "\\\\").Replace("\"", "\\\"");
}
