namespace Kerbside.Tests;

public sealed class DialogFrameworkTests : IDisposable
{
    private const string PanelPath = "UIDialog/Probe";

    private readonly List<string> _calls = [];
    private readonly TestGame _game = TestGame.Empty(new TestSetup
    {
        Content = library => library.AddTemplate(PanelPath, () => Kit.Window(WindowSize.Small, Kit.Title())),
    });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void HooksRunOnceForEachRealChangeAndTextsFollowTheLanguageAtTheNextShow()
    {
        var dialog = Bind(UIDialogType.Message);
        dialog.OnVisbleChangedEvent += visible => _calls.Add($"event {visible}");
        dialog.Show();
        // The repeated Show and Hide calls change nothing and must therefore add no entries.
        dialog.Show();
        LanguageManager.Instance.ChangeLanguageType(LanguageType.German);
        dialog.Hide();
        dialog.Hide();
        dialog.Show();

        Assert.Equal(
            [
                "texts", "shown False", "event True", "language", "hidden True", "event False",
                "texts", "shown False", "event True",
            ],
            _calls);
    }

    [Fact]
    public void AClipThatRunsOnNeverBringsAHiddenPanelBack()
    {
        var dialog = Bind(UIDialogType.Message);
        dialog.Show();
        // Hiding comes while the opening clip is still running. If the clip kept writing its
        // values, the second of running would bring opacity or input back.
        dialog.Hide();
        _game.Run(1);

        Assert.Equal((0, false), (dialog.PanelCanvasGroup.Opacity, dialog.PanelCanvasGroup.TakesInput));
    }

    [Fact]
    public void ShowingOnTopOvertakesOnlyVisibleDialogs()
    {
        var (first, second) = (Bind(UIDialogType.Message), Bind(UIDialogType.Main));
        first.ShowOnTop();
        second.ShowOnTop();
        first.ShowOnTop();
        Assert.True(first.SiblingIndex > second.SiblingIndex);

        first.Hide();
        // The first dialog is hidden and so is not overtaken; the second stays beneath it.
        second.ShowOnTop();
        Assert.True(first.SiblingIndex > second.SiblingIndex);
        second.SetHierarchy(false, -1000);
        // An index far below zero ends up at 0.
        Assert.Equal(0, second.SiblingIndex);
    }

    [Fact]
    public void AChainShowsEachDialogWhenTheOneBeforeHidesAndTakesLateLinks()
    {
        Probe[] dialogs = [Bind(UIDialogType.Message), Bind(UIDialogType.Main), Bind(UIDialogType.Upgrade)];
        var chain = new UIShowByOrder();
        chain.AddReadyShowDialog(dialogs[0], dialogs[0].Show);
        chain.AddReadyShowDialog(dialogs[1], dialogs[1].Show);
        chain.ShowByOrder();
        // This link joins after the chain has started and must still get its turn. In the loop,
        // hiding one dialog is what shows the next, and the chain is not finished until the last
        // is hidden.
        chain.AddReadyShowDialog(dialogs[2], dialogs[2].Show);
        foreach (var dialog in dialogs)
        {
            Assert.False(chain.IsShowByOrderFinish);
            Assert.Same(dialog, Assert.Single(dialogs, other => other.IsVisble));
            dialog.Hide();
        }

        Assert.True(chain.IsShowByOrderFinish);
    }

    [Fact]
    public void AMissingChildAndABadBindingAreNamed()
    {
        var broken = Bind(UIDialogType.Message, titlePath: "UIWindow/Nowhere");

        // Binding a wrong path succeeds; the error comes from Init, which Preload triggers, and
        // names both the class and the path.
        Assert.Matches("Probe.*UIWindow/Nowhere", Assert.Throws<InvalidOperationException>(broken.Preload).Message);
        Assert.Equal("已经存在重复key!", Assert.Throws<InvalidOperationException>(() => Bind(UIDialogType.Message)).Message);
        Assert.Equal(
            "UIContent未绑定Main面板路径",
            Assert.Throws<InvalidOperationException>(() => UIContent.Instance.GetDialogPath(UIDialogType.Main)).Message);
    }

    [Fact]
    public void ItemsComeBackFromTheirPoolNewestFirstAndOnlyOnce()
    {
        const UIComType kind = UIComType.Lattice;
        UIContent.Instance.BindCom<Item>(kind, PanelPath);
        var list = Canvas.Create("List");
        var (first, second) = (Take(), Take());
        first.Recycle();
        second.Recycle();
        // Recycling twice must store the item once, or the two takes below would both return it.
        second.Recycle();
        Assert.False(first.IsVisble);

        Assert.Equal([second, first], [Take(), Take()]);
        // Reuse calls ReInit, puts the item back under the list and makes it visible. The count is
        // 1 because the first creation does not call ReInit.
        Assert.Equal((1, list, true), (first.Reuses, first.ComTran.Parent, first.IsVisble));
        Assert.False(UIManager.Instance.HaveCom(kind));

        Item Take() => UIComponet.CreateInstance<Item>(kind, list);
    }

    private Probe Bind(UIDialogType type, string titlePath = "UIWindow/TxtTitle")
    {
        var dialog = new Probe(_calls, titlePath);
        UIContent.Instance.BindDialog(type, UICanvasType.Mid, PanelPath, dialog, isPreload: false);
        return dialog;
    }

    private sealed class Item : UIComponet
    {
        public int Reuses { get; private set; }

        public override void ReInit() => Reuses++;
    }

    private sealed class Probe(List<string> calls, string titlePath) : UIDialog
    {
        public override void Init()
        {
            base.Init();
            // The result is not needed; the lookup is there to fail when the path leads nowhere.
            Find<Text>(titlePath);
        }

        public override void CanvasShowLogic() => PlayInClip();

        public override void LoadStaticInfo() => calls.Add("texts");

        public override void OnLanguageChangedImmediate() => calls.Add("language");

        public override void AfterShow()
        {
            base.AfterShow();
            // Records the visibility at the moment of the hook, which pins down when the state
            // changes.
            calls.Add($"shown {IsVisble}");
        }

        public override void AfterHide() => calls.Add($"hidden {IsVisble}");
    }
}
