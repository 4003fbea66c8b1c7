namespace Kerbside.Content;

/// <summary>What lies about beside a desert track.</summary>
internal enum Desert
{
    Sandy,
    Green,
    Stony,
}
