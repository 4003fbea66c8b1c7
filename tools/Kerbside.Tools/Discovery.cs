using System.CommandLine;
using System.IO.Enumeration;

namespace Kerbside.Tools;

/// <summary>Finds the shots, bench cases and the like that this program holds, so that there is no list to keep.</summary>
internal static class Discovery
{
    /// <summary>One of each class that implements <typeparamref name="T"/>, by name.</summary>
    public static IEnumerable<T> All<T>() => typeof(Discovery).Assembly.GetTypes()
        .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);

    public static Option<string> OnlyOption() => new("--only")
    {
        Description = "Only names that match. * and ? are wildcards; commas separate patterns.",
        HelpName = "GLOB",
        DefaultValueFactory = _ => "*",
    };

    public static bool Matches(string patterns, string name) =>
        patterns.Split(',').Any(pattern => FileSystemName.MatchesSimpleExpression(pattern, name));
}
