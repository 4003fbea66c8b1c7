namespace Kerbside.Content;

internal static partial class Kit
{
    public const float TopBarHeight = 144;

    /// <summary>
    /// The wallet along the top of a screen, as <see cref="TopPartItem"/> binds it. It takes the right 1,200 pixels and
    /// leaves the rest to <paramref name="children"/>, such as a <see cref="BackButton"/> and a title.
    /// </summary>
    public static RectNode TopBar(string name = "TopPart", bool hasEnergy = true, params ReadOnlySpan<Node> children)
    {
        var bar = Group(
            name,
            Surface("Shade", Skin.FadeDown).Tint(Theme.Well.WithAlpha(0.85f)),
            Group("InfoConsumes", Counter("InfoMoney", Art.Money).Right(632), Counter("InfoTicket", Art.Ticket).Right(336)),
            Primary("BtnMall", "text", Glyph.Cart).Size(256, 88).Font(Theme.BodySize).Top(28).Right(Theme.Margin)
                .Holding(FreeTag(Theme.Red)));
        if (hasEnergy)
        {
            bar.Holding(Counter("InfoEnergy", Art.Energy).Right(928).Holding(
                Figure("TxtRecoverTime", Theme.SmallSize).Shadowed().Width(120).Left(64).Bottom(-40)));
        }

        return bar.Holding(children).Height(TopBarHeight).Top();
    }

    private static RectNode Counter(string name, string currency) =>
        Glass(name, Picture("ImgIcon", currency, 84).Left(-20), Figure("TxtValue", 36).Fill(72, 0, 24, 0), FreeTag(Theme.Blue))
            .Corners(36).Size(248, 72).Top(36);

    private static RectNode FreeTag(Color color) => Group("TabFree", Badge("UIWindow", color).Size(104, 36).Top(-22).Right(-8));
}
