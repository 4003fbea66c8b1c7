/*
 * Builds a command-line option for a count, with a default value and a validator that turns down
 * anything below 1.
 */
using System.CommandLine;

namespace Kerbside.Tools;

internal static class CountOption
{
    /// <summary>An option that takes a whole number from 1 up.</summary>
    public static Option<int> Create(string name, int usual, string description)
    {
        var option = new Option<int>(name) { Description = description, HelpName = "N", DefaultValueFactory = _ => usual };
        option.Validators.Add(result =>
        {
            // Text that is not a number passes here, since the option's own conversion to int
            // reports it.
            if (result.Tokens is [var token] && int.TryParse(token.Value, provider: null, out int count) && count < 1)
            {
                result.AddError($"{name} must be 1 or more.");
            }
        });
        return option;
    }
}
