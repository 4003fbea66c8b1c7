/*
 * Paints the windows, doors and other fittings of buildings in fixed coordinates, so each painter
 * suits just the picture size it is registered with on the sheet. Windows, shop fronts and glazing
 * are built from back to front: the pane, what stands behind it, the reflection from Glint, then
 * bars that the reflection must not cross. PaintLitWindow only recolours PaintWindow, and
 * PaintShopFront stocks its shelves through PaintGoods.
 */
using static Kerbside.Content.Easel;

namespace Kerbside.Content;

internal static partial class WallArt
{
    private const uint Joinery = 0xF4F1E8;

    private static uint Merchandise(Easel e) => e.Dice.Pick(0xE05A48u, 0xF0B840u, 0x5CA868u, 0x4888C8u, 0xF4ECDCu, 0xB86CA8u);

    /// <summary>
    /// Style 0 is bare glass, 1 adds curtains, 2 a partly lowered blind and 3 a flower box. The
    /// glass spans 12 to 116 across and 12 to 170 down in a picture of 128 by 192.
    /// </summary>
    private static void PaintWindow(Easel e, int style, uint glassTop, uint glassBottom, uint frame = Joinery)
    {
        e.Fill(frame);
        e.Fade(12, 12, 104, 158, glassTop, glassBottom);
        if (style == 1)
        {
            e.Shape(0xF0E0C8, 0.85f, 12, 12, 52, 12, 28, 110, 32, 170, 12, 170);
            e.Shape(0xF0E0C8, 0.85f, 116, 12, 76, 12, 100, 110, 96, 170, 116, 170);
        }
        else if (style == 2)
        {
            // Nine slats of 6.5 at a pitch of 8 let the glass show through gaps of 1.5.
            for (int y = 12; y < 84; y += 8)
            {
                e.Rect(12, y, 104, 6.5f, 0xE8E0D0, 0.9f);
            }
        }

        Glint(e, 12, 12, 104, 158);
        e.Rect(61, 12, 6, 158, frame);
        e.Rect(12, 66, 104, 6, frame);
        e.Rect(0, 178, 128, 14, Black, 0.22f);
        if (style == 3)
        {
            // Forty leaves come first and thirty smaller blossoms on top of them; the box painted
            // afterwards hides the lowest.
            for (int i = 0; i < 70; i++)
            {
                e.Disc(
                    e.Dice.Range(12, 116),
                    e.Dice.Range(146, 170),
                    i < 40 ? 7 : 4,
                    i < 40 ? 0x4C8A3Cu : e.Dice.Pick(0xF0506Cu, 0xFFD0E0u));
            }

            e.Rect(6, 168, 116, 20, 0x8A5A3A);
        }
    }

    private static void PaintLitWindow(Easel e, int style) => PaintWindow(e, style, 0xFFE2A0, 0xF0A048, frame: 0x6A5660);

    private static void PaintDoor(Easel e, uint colour)
    {
        e.Fill(Joinery);
        e.Fade(10, 10, 76, 24, 0x9CBCD8, 0x4A6480);
        e.Rect(10, 40, 76, 152, colour);
        for (int panel = 0; panel < 4; panel++)
        {
            // The remainder picks the column and the quotient the row: panel 3 lies at 52, 122.
            e.Frame(20 + panel % 2 * 32, 52 + panel / 2 * 70, 24, 54, 3, Black, 0.25f);
        }

        e.Disc(78, 116, 4, 0xE8C860);
    }

    private static void PaintShopFront(Easel e, (uint Colour, int Trade) shop)
    {
        e.Fill(shop.Colour);
        e.Fade(14, 12, 262, 142, 0x8A7A68, 0xE8D0A4);
        for (int shelf = 0; shelf < 3; shelf++)
        {
            float y = 70 + shelf * 40;
            // Trade 2 has goods 8 wide and sets them 9 apart; the others step by 22, which gives
            // eleven places to a shelf.
            for (float x = 26; x < 264; x += shop.Trade == 2 ? 9 : 22)
            {
                PaintGoods(e, shop.Trade, x, y, shelf);
            }

            // The board is painted after the goods standing on it. Trade 3 hangs garments across
            // these heights, so its boards get an opacity of 0.
            e.Rect(14, y, 262, 4, 0x5A4030, shop.Trade == 3 ? 0 : 1);
        }

        Glint(e, 14, 12, 262, 142);
        e.Rect(142, 12, 6, 142, shop.Colour);
        e.Frame(20, 164, 250, 18, 2, Black, 0.3f);
        e.Fade(298, 12, 68, 148, 0x7C98B0, 0xD8C098);
        Glint(e, 298, 12, 68, 148);
        e.Rect(298, 40, 68, 6, shop.Colour);
        e.Rect(316, 70, 32, 16, White, corner: 3);
        e.Rect(302, 98, 4, 28, 0xE8C860);
    }

    private static void PaintGoods(Easel e, int trade, float x, float y, int shelf)
    {
        // Drawn ahead of the switch, so each place uses up one random value whatever the trade.
        float height = e.Dice.Range(18, 30);
        switch (trade)
        {
            case 0:
                e.Oval(x, y - 7, 10, 7, e.Dice.Pick(0xD89848u, 0xB87030u, 0xF0D8A8u));
                break;
            case 1:
                e.Rect(x - 8, y - height, 16, height, Merchandise(e), corner: 5);
                break;
            case 2:
                e.Rect(x - 4, y - height, 8, height, Merchandise(e));
                break;
            // A garment reaches from 25 above y to 62 below, past the next shelf, so only the
            // first row has any, at every other place: x = 26 gives 1 and is skipped, 48 gives 2
            // and is painted.
            case 3 when shelf == 0 && (int)x / 22 % 2 == 0:
                e.Disc(x, y - 18, 7, Joinery);
                float waist = y + 22;
                float hem = y + 62;
                e.Shape(Merchandise(e), 1, x - 13, y - 8, x + 13, y - 8, x + 7, waist, x + 17, hem, x - 17, hem, x - 7, waist);
                break;
        }
    }

    private static void PaintRollerDoor(Easel e)
    {
        e.Fill(0x4A4E56);
        // Slats 11 high at a pitch of 12 leave a dark line of the ground between them.
        for (int y = 14; y < 192; y += 12)
        {
            e.Fade(10, y, 172, 11, 0xF0F2F4, 0xBCC2C8);
        }

        for (int x = 26; x < 160; x += 38)
        {
            e.Rect(x, 74, 26, 12, 0x3A5470, corner: 3);
        }

        e.Fade(0, 150, 192, 42, 0x403020, 0x403020, 0, 0.3f);
    }

    private static void PaintGlazing(Easel e)
    {
        e.Fade(0, 0, 256, 192, 0xA8D0E8, 0x3C6484);
        // Each shape is 60 high and starts at 130 or lower, so it ends at 190 or beyond and shows
        // no floating lower edge.
        e.Sprinkle(9, 20, (x, _) => e.Rect(x, e.Dice.Range(130, 160), 18, 60, Merchandise(e), 0.3f));
        Glint(e, 0, 0, 256, 192);
        e.Frame(0, 0, 256, 192, 14, 0x3A4048);
        e.Rect(125, 0, 6, 192, 0x3A4048);
        e.Rect(0, 48, 256, 5, 0x3A4048);
    }

    private static void PaintVent(Easel e)
    {
        e.Fill(0xD4D8DC);
        e.Disc(64, 64, 50, 0x34383E);
        // The outermost of the five rings has a radius of 48, just inside the disc of 50.
        for (int radius = 8; radius < 52; radius += 10)
        {
            e.Ring(64, 64, radius, 3, 0xA4AAB0);
        }

        e.Line(14, 64, 114, 64, 4, 0xA4AAB0);
        e.Line(64, 14, 64, 114, 4, 0xA4AAB0);
    }

    /// <summary>What makes a rectangle read as glass: a shadow under the lintel and a slanting reflection.</summary>
    private static void Glint(Easel e, float x, float y, float w, float h)
    {
        // The band is 0.35 of the width across, and its foot lies 0.45 of the width to the left of
        // its top.
        e.Shape(White, 0.13f, x + w * 0.5f, y, x + w * 0.85f, y, x + w * 0.4f, y + h, x + w * 0.05f, y + h);
        e.Fade(x, y, w, 16, Black, Black, 0.4f, 0);
    }
}
