using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Pegvault.Tests.Game;

/// <summary>
/// Which folders of an assembly's source each of its folders refers to, as the compiler binds it: every name, member
/// and constructor that the code uses counts where it is declared, however it is written (imported, qualified, or
/// reached through a member without being named).
/// </summary>
public static class FolderUses
{
    /// <summary>A use of one folder by another, with the first place that shows it.</summary>
    public sealed record Use(string Folder, string Used, string Place);

    /// <param name="root">The project's folder, whose files are read.</param>
    /// <param name="folderOf">The folder that a file belongs to, from its path below the root.</param>
    /// <param name="references">The assemblies that the project compiles against.</param>
    public static IReadOnlyList<Use> Read(
        string root,
        Func<string, string> folderOf,
        IEnumerable<MetadataReference> references
    )
    {
        var options = CSharpParseOptions.Default.WithLanguageVersion(LanguageVersion.Latest);
        var trees = Directory
            .EnumerateFiles(root, "*.cs", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal)
            .Select(path => CSharpSyntaxTree.ParseText(File.ReadAllText(path), options, path))
            .Append(CSharpSyntaxTree.ParseText(ImplicitUsings, options))
            .ToList();
        var compilation = CSharpCompilation.Create(
            "Layering",
            trees,
            references,
            new(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable)
        );
        var uses = new System.Collections.Concurrent.ConcurrentDictionary<(string, string), string>();
        var errors = new System.Collections.Concurrent.ConcurrentBag<Diagnostic>();
        Parallel.ForEach(
            trees.Where(tree => tree.FilePath.Length > 0),
            tree =>
            {
                var folder = folderOf(Path.GetRelativePath(root, tree.FilePath));
                var model = compilation.GetSemanticModel(tree);
                // A name that does not bind would be missed: the reading is only as good as the compilation.
                foreach (var error in model.GetDiagnostics().Where(d => d.Severity == DiagnosticSeverity.Error))
                    errors.Add(error);
                foreach (var node in tree.GetRoot().DescendantNodes())
                {
                    if (node is not (SimpleNameSyntax or BaseObjectCreationExpressionSyntax))
                        continue;
                    if (DeclaringFile(model.GetSymbolInfo(node).Symbol) is not { } file)
                        continue;
                    var used = folderOf(Path.GetRelativePath(root, file));
                    if (used != folder)
                        uses.TryAdd((folder, used), Place(root, node));
                }
            }
        );
        if (!errors.IsEmpty)
            throw new InvalidOperationException("The source does not compile:\n" + string.Join('\n', errors.Take(5)));
        return [.. uses.Select(use => new Use(use.Key.Item1, use.Key.Item2, use.Value))];
    }

    /// <summary>The folders of the project's files, from their paths below the root.</summary>
    public static IEnumerable<string> Folders(string root, Func<string, string> folderOf) =>
        Directory
            .EnumerateFiles(root, "*.cs", SearchOption.AllDirectories)
            .Select(path => folderOf(Path.GetRelativePath(root, path)))
            .Distinct();

    /// <summary>The running framework's assemblies, and those of the given types.</summary>
    public static IEnumerable<MetadataReference> FrameworkAnd(params IEnumerable<Type> alsoFrom) =>
        Directory
            .EnumerateFiles(Path.GetDirectoryName(typeof(object).Assembly.Location)!, "*.dll")
            .Where(IsAssembly)
            .Concat(alsoFrom.Select(type => type.Assembly.Location))
            .Select(path => MetadataReference.CreateFromFile(path));

    static bool IsAssembly(string path)
    {
        try
        {
            System.Reflection.AssemblyName.GetAssemblyName(path);
            return true;
        }
        catch (BadImageFormatException)
        {
            return false;
        }
    }

    // What the project's build adds to every file.
    const string ImplicitUsings = """
        global using System;
        global using System.Collections.Generic;
        global using System.IO;
        global using System.Linq;
        global using System.Net.Http;
        global using System.Numerics;
        global using System.Threading;
        global using System.Threading.Tasks;
        """;

    static string? DeclaringFile(ISymbol? symbol)
    {
        var declared = symbol switch
        {
            null or INamespaceSymbol => null,
            ITypeSymbol type => type.OriginalDefinition,
            _ => symbol.ContainingType?.OriginalDefinition,
        };
        return declared?.DeclaringSyntaxReferences.FirstOrDefault()?.SyntaxTree.FilePath;
    }

    static string Place(string root, SyntaxNode node)
    {
        var line = node.GetLocation().GetLineSpan().StartLinePosition.Line + 1;
        return $"{Path.GetRelativePath(root, node.SyntaxTree.FilePath)}:{line}: {node}";
    }
}
