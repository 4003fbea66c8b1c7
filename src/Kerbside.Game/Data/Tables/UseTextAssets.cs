/*
 * Copies the text assets set on a component into a dictionary under short names when the component
 * is created. The properties must be set before OnCreate runs, since a later assignment does not
 * reach DicTextAssets.
 */
namespace Kerbside.Game;

/// <summary>Keeps tables that a scene hands over by name. The game itself reads its tables by resource path.</summary>
public sealed class UseTextAssets : Component
{
    private static readonly PerGame<OrderedDictionary<string, TextAsset?>> Assets = new(() => []);

    public static OrderedDictionary<string, TextAsset?> DicTextAssets => Assets.Value;

    public TextAsset? TextAssetSoundContents { get; set; }
    public TextAsset? TextAssetFxConfigContents { get; set; }
    public TextAsset? TextAssetVehicleContents { get; set; }
    public TextAsset? TextAssetLevelContents { get; set; }
    public TextAsset? TextAssetInteriorContents { get; set; }
    public TextAsset? TextAssetTaskContents { get; set; }
    public TextAsset? TextAssetRechargeContents { get; set; }
    public TextAsset? TextAssetSignInContents { get; set; }
    public TextAsset? TextAssetLanguage { get; set; }

    protected override void OnCreate()
    {
        // Add throws on a name already present, so each name can be registered only once. A
        // property left unset is still entered, with null, so finding the key does not prove that
        // there is an asset.
        DicTextAssets.Add("Sound", TextAssetSoundContents);
        DicTextAssets.Add("Fx", TextAssetFxConfigContents);
        DicTextAssets.Add("Vehicle", TextAssetVehicleContents);
        DicTextAssets.Add("Level", TextAssetLevelContents);
        DicTextAssets.Add("Interior", TextAssetInteriorContents);
        DicTextAssets.Add("DailyTask", TextAssetTaskContents);
        DicTextAssets.Add("Recharge", TextAssetRechargeContents);
        DicTextAssets.Add("SignIn", TextAssetSignInContents);
        DicTextAssets.Add("Language", TextAssetLanguage);
        Node.KeepAcrossScenes = true;
    }
}
