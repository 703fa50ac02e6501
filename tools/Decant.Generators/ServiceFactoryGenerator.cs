using System.Collections.Generic;
using System.Collections.Immutable;
using System.Globalization;
using System.Linq;
using System.Text;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Decant.Generators;

/// <summary>
/// Writes, for every class a project binds (<c>BindInterfacesTo&lt;T&gt;</c>, <c>BindSelf&lt;T&gt;</c>,
/// <c>AddSingleton&lt;TService, TImpl&gt;()</c> …), a call of its constructor with the services the constructor
/// asks for, and the interfaces and constructor parameters the scope checks; the project's module registers them
/// with <c>Platform.Composition.ServiceFactories</c> when it loads. Building a scope then needs no reflection.
/// A class the generated code cannot reach (private, or without a public constructor) gets no factory, and the
/// scope that would make it says so.
/// </summary>
[Generator(LanguageNames.CSharp)]
public sealed class ServiceFactoryGenerator : IIncrementalGenerator
{
    private const string Bindings = "Platform.Composition.ServiceBindings";
    private const string Extensions = "Microsoft.Extensions.DependencyInjection.ServiceCollectionServiceExtensions";

    // The binding forms whose class the scope makes, and those that only need the class's interfaces.
    private static readonly HashSet<string> Made = new() { "BindInterfacesTo", "BindInterfacesAndSelfTo", "BindSelf" };
    private static readonly HashSet<string> Given = new() { "BindViewFromTemplate", "BindInterfacesAndSelfToInstance" };

    private static readonly SymbolDisplayFormat Qualified = SymbolDisplayFormat.FullyQualifiedFormat;

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var services = context.SyntaxProvider.CreateSyntaxProvider(
                static (node, _) => node is InvocationExpressionSyntax { Expression: MemberAccessExpressionSyntax { Name: GenericNameSyntax } },
                static (syntax, token) => Describe(syntax, token))
            .Where(static s => s != null)
            .Select(static (s, _) => s!)
            .Collect();
        var assembly = context.CompilationProvider.Select(static (c, _) => c.AssemblyName ?? "Assembly");
        context.RegisterSourceOutput(services.Combine(assembly), static (output, pair) => Write(output, pair.Left, pair.Right));
    }

    /// <summary>What one binding call needs generated, or null when the call is not a binding of a known class.</summary>
    private static Service? Describe(GeneratorSyntaxContext syntax, System.Threading.CancellationToken token)
    {
        if (syntax.SemanticModel.GetSymbolInfo(syntax.Node, token).Symbol is not IMethodSymbol method) return null;
        var owner = method.ContainingType?.ToDisplayString();
        var name = method.Name;
        ITypeSymbol? type;
        bool made;
        if (owner == Bindings && (Made.Contains(name) || Given.Contains(name)) && method.TypeArguments.Length == 1)
        {
            type = method.TypeArguments[0];
            made = Made.Contains(name);
        }
        else if (owner == Extensions && name == "AddSingleton" && (method.ReducedFrom ?? method).Parameters.Length == 1
                 && method.TypeArguments.Length is 1 or 2)
        {
            // AddSingleton<T>() and AddSingleton<TService, TImpl>(): the container makes the last type argument.
            type = method.TypeArguments[method.TypeArguments.Length - 1];
            made = true;
        }
        else
        {
            return null;
        }
        if (type is not INamedTypeSymbol named || named.TypeKind != TypeKind.Class || named.IsAbstract || named.IsUnboundGenericType
            || ContainsTypeParameter(named))
            return null;
        var compilation = syntax.SemanticModel.Compilation;
        if (!compilation.IsSymbolAccessibleWithin(named, compilation.Assembly)) return null;

        var typeName = named.ToDisplayString(Qualified);
        var interfaces = named.AllInterfaces.Where(i => compilation.IsSymbolAccessibleWithin(i, compilation.Assembly))
            .Select(i => i.ToDisplayString(Qualified)).ToImmutableArray();
        // Without a reachable interface list the scope could not bind the class under all of them.
        if (interfaces.Length != named.AllInterfaces.Length) return null;
        if (!made) return new Service(typeName, Join(interfaces), null, null, null);

        var constructor = Constructor(named, compilation);
        if (constructor == null) return new Service(typeName, Join(interfaces), null, null, null);
        var parameters = new List<string>();
        var optional = new List<string>();
        var arguments = new List<string>();
        foreach (var p in constructor.Parameters)
        {
            var parameterType = p.Type.WithNullableAnnotation(NullableAnnotation.NotAnnotated);
            var shown = parameterType.ToDisplayString(Qualified);
            parameters.Add($"typeof({shown})");
            optional.Add(p.HasExplicitDefaultValue ? "true" : "false");
            arguments.Add(Argument(parameterType, shown, p, typeName));
        }
        return new Service(typeName, Join(interfaces), string.Join(", ", parameters), string.Join(", ", optional),
            $"new {typeName}({string.Join(", ", arguments)})");
    }

    /// <summary>The public constructor with the most parameters, the first of them on a tie (as reflection lists them).</summary>
    private static IMethodSymbol? Constructor(INamedTypeSymbol type, Compilation compilation)
    {
        IMethodSymbol? best = null;
        foreach (var c in type.InstanceConstructors)
        {
            if (c.DeclaredAccessibility != Accessibility.Public) continue;
            if (best == null || c.Parameters.Length > best.Parameters.Length) best = c;
        }
        if (best == null) return null;
        foreach (var p in best.Parameters)
            if (p.RefKind != RefKind.None || p.IsParams || !compilation.IsSymbolAccessibleWithin(p.Type, compilation.Assembly))
                return null;
        return best;
    }

    private static string Argument(ITypeSymbol type, string shown, IParameterSymbol parameter, string owner)
    {
        if (shown == "global::System.IServiceProvider") return "provider";
        if (type is INamedTypeSymbol { IsGenericType: true } list
            && list.ConstructedFrom.ToDisplayString() == "System.Collections.Generic.IEnumerable<T>")
            return $"global::Platform.Composition.ServiceFactories.All<{list.TypeArguments[0].WithNullableAnnotation(NullableAnnotation.NotAnnotated).ToDisplayString(Qualified)}>(provider)";
        if (parameter.HasExplicitDefaultValue)
            return $"global::Platform.Composition.ServiceFactories.Optional<{shown}>(provider, {Literal(parameter.ExplicitDefaultValue, shown)})";
        return $"global::Platform.Composition.ServiceFactories.Required<{shown}>(provider, typeof({owner}))";
    }

    private static string Literal(object? value, string type) => value switch
    {
        null => "default!",
        bool b => b ? "true" : "false",
        string s => SymbolDisplay.FormatLiteral(s, quote: true),
        char c => SymbolDisplay.FormatLiteral(c, quote: true),
        _ => $"({type})({System.Convert.ToString(value, CultureInfo.InvariantCulture)})",
    };

    private static bool ContainsTypeParameter(INamedTypeSymbol type) =>
        type.TypeArguments.Any(a => a is ITypeParameterSymbol || a is INamedTypeSymbol n && ContainsTypeParameter(n))
        || type.ContainingType is { } outer && ContainsTypeParameter(outer);

    private static string Join(ImmutableArray<string> types) => string.Join(", ", types.Select(t => $"typeof({t})"));

    private static void Write(SourceProductionContext output, ImmutableArray<Service> found, string assembly)
    {
        if (found.IsEmpty) return;
        // One entry a class; a binding the scope makes wins over one that only lists interfaces.
        var services = found.GroupBy(s => s.Type)
            .Select(g => g.FirstOrDefault(s => s.Create != null) ?? g.First())
            .OrderBy(s => s.Type, System.StringComparer.Ordinal)
            .ToList();
        var name = "ServiceFactoriesOf" + new string(assembly.Select(ch => char.IsLetterOrDigit(ch) ? ch : '_').ToArray());
        var code = new StringBuilder();
        code.AppendLine("// <auto-generated/>");
        code.AppendLine("#nullable enable");
        code.AppendLine("namespace Platform.Composition.Generated;");
        code.AppendLine();
        code.AppendLine("/// <summary>The constructor calls of the services this project binds.</summary>");
        code.AppendLine("[global::System.CodeDom.Compiler.GeneratedCode(\"Decant.Generators\", \"1\")]");
        code.AppendLine($"internal static class {name}");
        code.AppendLine("{");
        code.AppendLine("    [global::System.Runtime.CompilerServices.ModuleInitializer]");
        code.AppendLine("    internal static void Register() => global::Platform.Composition.ServiceFactories.Add(Types, Describe, Create);");
        code.AppendLine();
        code.AppendLine("    private static global::System.Type[] Types() =>");
        code.AppendLine("    [");
        foreach (var s in services) code.AppendLine($"        typeof({s.Type}),");
        code.AppendLine("    ];");
        code.AppendLine();
        code.AppendLine("    private static global::Platform.Composition.ServiceShape Describe(int index) => index switch");
        code.AppendLine("    {");
        for (var i = 0; i < services.Count; i++)
        {
            var s = services[i];
            var made = s.Create != null
                ? $"[{s.Parameters}], [{s.Optional}]"
                : "null, null";
            code.AppendLine($"        {i} => new([{s.Interfaces}], {made}),");
        }
        code.AppendLine("        _ => throw new global::System.ArgumentOutOfRangeException(nameof(index)),");
        code.AppendLine("    };");
        code.AppendLine();
        code.AppendLine("    private static object Create(int index, global::System.IServiceProvider provider) => index switch");
        code.AppendLine("    {");
        for (var i = 0; i < services.Count; i++)
            if (services[i].Create is { } create)
                code.AppendLine($"        {i} => {create},");
        code.AppendLine("        _ => throw new global::System.ArgumentOutOfRangeException(nameof(index)),");
        code.AppendLine("    };");
        code.AppendLine("}");
        output.AddSource($"{name}.g.cs", code.ToString());
    }

    /// <summary>One class as the generated code needs it; plain text, so the generator's steps compare by value.</summary>
    private sealed class Service : System.IEquatable<Service>
    {
        public Service(string type, string interfaces, string? parameters, string? optional, string? create)
        {
            Type = type;
            Interfaces = interfaces;
            Parameters = parameters;
            Optional = optional;
            Create = create;
        }

        public string Type { get; }
        public string Interfaces { get; }
        public string? Parameters { get; }
        public string? Optional { get; }
        public string? Create { get; }

        public bool Equals(Service? other) => other != null && Type == other.Type && Interfaces == other.Interfaces
                                              && Parameters == other.Parameters && Optional == other.Optional && Create == other.Create;

        public override bool Equals(object? obj) => Equals(obj as Service);

        public override int GetHashCode() => Type.GetHashCode();
    }
}
