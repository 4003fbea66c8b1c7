/*
 * Paints posters, name boards, road signs, a meter and striped boards for the shared sheet.
 * PaintSign and PaintStripes measure themselves by the easel, while the others use fixed
 * coordinates and rely on the size they are registered with. Later marks cover earlier ones, so
 * grounds come first and lettering or borders late.
 */
using static Kerbside.Content.Easel;

namespace Kerbside.Content;

internal static partial class WallArt
{
    private static void PaintPoster(Easel e, (string Title, string Line, uint Deep, uint Light) poster)
    {
        e.Fade(0, 0, 512, 256, poster.Deep, poster.Light);
        e.Disc(420, 150, 62, White, 0.75f);
        for (int hill = 0; hill < 5; hill++)
        {
            // The centres lie 14 below the picture, so only the tops show, 36 to 86 high. Painted
            // after the disc, they overlap its lower part.
            e.Oval(hill * 130, 270, 130, e.Dice.Range(50, 100), poster.Deep, 0.6f);
        }

        e.Text(poster.Title, 210, 74, 62, White, room: 360);
        e.Text(poster.Line, 210, 132, 32, White);
        // Comes last to cover the hills where they run out at the sides.
        e.Frame(0, 0, 512, 256, 18, Joinery);
    }

    private static void PaintSign(Easel e, (string Text, uint Board, uint Letters) sign)
    {
        e.Fill(sign.Board);
        e.Frame(9, 9, e.Width - 18, e.Height - 18, 2, sign.Letters, 0.6f);
        // The room leaves 28 on each side, which keeps long names clear of the border: 456 on a
        // board 512 wide.
        e.Text(sign.Text, e.Width / 2f, e.Height / 2f, 46, sign.Letters, room: e.Width - 56);
    }

    private static void PaintLetter(Easel e, string text, uint colour)
    {
        e.Fill(White);
        e.Rect(8, 8, 112, 112, colour, corner: 10);
        // One size serves both "P" and "BUS"; the room of 92 keeps the text within the panel of
        // 112.
        e.Text(text, 64, 64, 96, White, room: 92);
    }

    private static void PaintWorksSign(Easel e)
    {
        e.Fill(0xFFC42A);
        e.Shape(0xD8342C, 1, 64, 8, 122, 114, 6, 114);
        e.Shape(White, 1, 64, 32, 102, 102, 26, 102);
        e.Disc(62, 58, 5, Black);
        e.Line(58, 64, 52, 82, 7, Black);
        e.Line(52, 80, 44, 98, 4, Black);
        e.Line(52, 80, 60, 98, 4, Black);
        e.Line(54, 68, 78, 90, 3, Black);
        e.Shape(Black, 1, 68, 99, 82, 84, 94, 99);
    }

    private static void PaintNoEntry(Easel e)
    {
        e.Fill(White);
        e.Disc(64, 64, 55, 0xD8342C);
        e.Rect(24, 54, 80, 20, White);
    }

    private static void PaintArrow(Easel e)
    {
        e.Fill(White);
        e.Disc(64, 64, 55, 0x1F66C8);
        // Points are x, y pairs around the arrow, symmetrical about y = 64, with the tip at 104.
        e.Shape(White, 1, 26, 55, 66, 55, 66, 34, 104, 64, 66, 94, 66, 73, 26, 73);
    }

    private static void PaintMeter(Easel e)
    {
        e.Fill(0xC4CAD0);
        e.Rect(14, 14, 68, 30, 0x1C3C34, corner: 4);
        e.Text("2.50", 48, 29, 20, 0x8CF0B0);
        for (int key = 0; key < 9; key++)
        {
            // Three keys to a row at a pitch of 14: key 8 lies at 44, 82.
            e.Rect(16 + key % 3 * 14, 54 + key / 3 * 14, 10, 10, 0x3A4048, corner: 2);
        }

        e.Disc(74, 64, 8, 0x3DB66C);
        e.Rect(20, 104, 56, 10, 0x22262E, corner: 3);
    }

    private static void PaintStripes(Easel e, uint ground, uint stripe)
    {
        e.Fill(ground);
        // Stripe and ground are 64 wide each, so the pattern repeats every 128. Starting at -64
        // fills the left corner, and a width of 512 holds four whole repeats, so boards can be set
        // end to end.
        for (int x = -64; x < e.Width; x += 128)
        {
            e.Shape(stripe, 1, x, e.Height, x + 56, 0, x + 120, 0, x + 64, e.Height);
        }
    }
}
