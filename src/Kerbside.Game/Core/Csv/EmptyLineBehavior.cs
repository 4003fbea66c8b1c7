namespace Kerbside.Game.Kelvora;

/// <summary>What a <see cref="CsvFileReader"/> makes of an empty line.</summary>
public enum EmptyLineBehavior
{
    /// <summary>A row without cells.</summary>
    NoColumns,

    /// <summary>A row of one empty cell.</summary>
    EmptyColumn,
    Ignore,
    EndOfFile,
}
