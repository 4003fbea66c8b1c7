namespace Kerbside.Game;

/// <summary>A figure that counts toward its target: fast while far off, and never past it.</summary>
public sealed class RollingNumber(Text label)
{
    /// <summary>A step covers up to this part of what is left, and one more.</summary>
    private const int GapDivisor = 10;

    public int Shown { get; private set; }

    public int Target { get; set; }

    /// <summary>Shows a value at once.</summary>
    public void JumpTo(int value)
    {
        Target = value;
        Display(value);
    }

    /// <summary>Call it once a frame.</summary>
    public void Step()
    {
        int gap = Target - Shown;
        if (gap != 0)
        {
            Display(Shown + Math.Sign(gap) * Rand.Range(1, 2 + Math.Abs(gap) / GapDivisor));
        }
    }

    private void Display(int value)
    {
        Shown = value;
        label.Value = Digits(value);
    }
}
