/*
 * Checks the built assemblies, not the source, against the rules that hold the projects together.
 * Three tests use reflection to compare references, type names and static fields; the last reads
 * the Game assembly's metadata, because reflection does not list which outside members the code
 * uses. Most tests collect the offenders as readable names, so that a failure shows what broke the
 * rule.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using System.Runtime.CompilerServices;

namespace Kestrune.Tests;

public class ArchitectureTests
{
    static readonly string[] Shipped = ["Engine", "Services", "Game", "Content", "Desktop"];

    [Theory]
    [InlineData("Engine")]
    [InlineData("Services", "Microsoft.Data.Sqlite", "SQLitePCLRaw")]
    [InlineData("Game", "Kestrune.Engine", "Kestrune.Services")]
    [InlineData("Content", "Kestrune.Engine", "Kestrune.Services", "Kestrune.Game", "YamlDotNet")]
    public void A_project_refers_only_to_what_lies_below_it(string project, params string[] allowed)
    {
        // The compiler records only references that the code uses, so an unused project reference
        // goes unnoticed. Allowed names are prefixes: SQLitePCLRaw also admits SQLitePCLRaw.core.
        var strangers = Load(project)
            .GetReferencedAssemblies()
            .Select(reference => reference.Name!)
            .Where(name =>
                !name.StartsWith("System") && !name.StartsWith("Microsoft.Win32") && !allowed.Any(name.StartsWith)
            );
        Assert.Empty(strangers);
    }

    [Fact]
    public void Every_type_name_is_defined_once()
    {
        // Nested and compiler-generated types may share names, and types outside the Kestrune
        // namespaces are ignored. Generic types carry their arity in the name, so Box and Box`1
        // would not clash.
        var repeated = Shipped
            .Append("Playtest")
            .SelectMany(project => Load(project).GetTypes())
            .Where(type => !type.IsNested && !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .Where(type => type.Namespace?.StartsWith("Kestrune") == true)
            .GroupBy(type => type.Name)
            .Where(group => group.Count() > 1)
            .Select(group => $"{group.Key}: {string.Join(", ", group.Select(type => type.FullName))}");
        Assert.Empty(repeated);
    }

    [Fact]
    public void The_only_mutable_static_field_is_the_running_application()
    {
        const BindingFlags Statics =
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // Constants and readonly fields pass, even when a readonly field holds a list that can
        // change. The filter skips generated types, not generated fields, so a static
        // auto-property with a setter counts through its backing field.
        var mutable = Shipped
            .SelectMany(project => Load(project).GetTypes())
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => field is { IsInitOnly: false, IsLiteral: false })
            .Select(field => $"{field.DeclaringType!.Name}.{field.Name}");
        // The match is exact: renaming or removing App.current fails the test just as adding
        // another field does.
        Assert.Equal(["App.current"], mutable);
    }

    [Fact]
    public void The_rules_touch_neither_files_nor_the_wall_clock()
    {
        // Each entry is a prefix of type and member joined by a dot, without the namespace.
        // Property reads appear as get_ methods.
        string[] forbidden =
        [
            "File.",
            "Directory.",
            "FileStream.",
            "Stopwatch.",
            "DateTime.get_Now",
            "DateTime.get_UtcNow",
            "DateTimeOffset.get_UtcNow",
            "Random.get_Shared",
        ];
        using var file = new PEReader(File.OpenRead(Load("Game").Location));
        var metadata = file.GetMetadataReader();
        // Members of constructed generic types have another kind of parent; the check drops them
        // before the cast, which would throw on them.
        var calls =
            from handle in metadata.MemberReferences
            let member = metadata.GetMemberReference(handle)
            where member.Parent.Kind == HandleKind.TypeReference
            let type = metadata.GetTypeReference((TypeReferenceHandle)member.Parent)
            select $"{metadata.GetString(type.Name)}.{metadata.GetString(member.Name)}";
        Assert.DoesNotContain(calls, call => forbidden.Any(call.StartsWith));
    }

    static Assembly Load(string project) => Assembly.Load($"Kestrune.{project}");
}
