namespace Kerbside.Content;

/// <summary>Keeps the text on its node in the player's language, for captions that no dialog sets.</summary>
internal sealed class LocalizedCaption : Component
{
    public int TextId { get; init; }

    protected override void OnEnable()
    {
        LanguageManager.Instance.OnLanguageTypeChange += Refresh;
        Refresh();
    }

    protected override void OnDisable() => LanguageManager.Instance.OnLanguageTypeChange -= Refresh;

    private void Refresh() => Node.Require<Text>().Value = LanguageManager.Instance.GetValue(TextId);
}
