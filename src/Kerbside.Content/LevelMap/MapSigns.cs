/*
 * Builds the sprites and texts that lie flat before the map camera, and the colliders that take
 * taps on them. LevelNode, Gift and Curtain each return a whole tree of nodes, put together from
 * Picture, Words, Caption and TapArea. Sprites and texts alike go through InFront, which sets them
 * on top of the scenery and gives them a sorting order, so a new sign needs its place among the
 * order constants. Colliders sit on child nodes of their own, and a tag says what was tapped.
 */
namespace Kerbside.Content;

/// <summary>The flat things that face the map's camera: level nodes, gifts and the chapter curtain.</summary>
internal static class MapSigns
{
    public const string Folder = Pool_LevelItem.SpriteFolder;

    // What is drawn over what, from the ground up.
    public const int CloudOrder = 1;
    private const int GlowOrder = 2;
    private const int PlateOrder = 3;
    private const int MarkOrder = 4;
    private const int GiftOrder = 5;
    private const int CurtainOrder = 6;

    /// <summary>How far up the screen a node floats over its bay, clear of the marker.</summary>
    private const float Lift = 3.05f;

    private const float PlateWidth = 3.2f;

    /// <summary>
    /// How far into the veil its words and button stand: clear of the first locked level's node and the car before it,
    /// even for the longest caption.
    /// </summary>
    private const float CurtainNoticeX = 12.5f;

    /// <summary>
    /// The keys hold whole positions, not offsets, so Raised puts the lift into each: the window
    /// swings between 3.05 and 3.17. The lone scale key sets the size to 1, because Bouncing drives
    /// the same window up to 1.22.
    /// </summary>
    private static readonly AnimationClip Floating = new AnimationClip(Pool_LevelItem.Anim_Float, 2.8f, WrapMode.Loop)
        .Position("Window", (0, Raised(0)), (1.4f, Raised(0.12f)), (2.8f, Raised(0)))
        .Scale("Window", (0, 1));

    /// <summary>
    /// First and last keys agree, so the loop closes without a jump: height 3.4 to 3.75 and back,
    /// scale 1.15 to 1.22 and back.
    /// </summary>
    private static readonly AnimationClip Bouncing = new AnimationClip(Pool_LevelItem.Anim_Current, 1.1f, WrapMode.Loop)
        .Position("Window", (0, Raised(0.35f)), (0.55f, Raised(0.7f)), (1.1f, Raised(0.35f)))
        .Scale("Window", (0, 1.15f), (0.55f, 1.22f), (1.1f, 1.15f));

    private static readonly AnimationClip Throbbing = Clips.Pulsing("Throb", 1.14f, 1.3f);
    private static readonly AnimationClip Turning = Clips.Spinning("Turn", 12);

    /// <summary>
    /// The root keeps its own rotation and only the body takes the camera's facing, so the lift on
    /// the window runs up the screen. The clips find the window by its name under the body, where
    /// the player sits, so the name must change in both places or in neither.
    /// </summary>
    public static Node LevelNode()
    {
        var root = new Node("LevelItem");
        var body = new Node("LevelItem", root) { LocalRotation = MapCamera.Facing };
        var window = Picture("Window", body, AssetsPath.IMG_LEVELITEM_OFF, PlateWidth, PlateOrder);
        window.LocalPosition = Raised(0);
        Words("TxtLevel", window, 1.05f, new Vector2(2.2f, 1.4f), MarkOrder).Node.LocalPosition = new Vector3(0, 0.46f, 0);
        for (int star = 1; star <= GameConfig.NormalLevelTotalStarNums; star++)
        {
            // Taking 2 away centres a row of three: stars 1, 2 and 3 stand at -0.72, 0 and 0.72.
            // Another number of stars needs another offset.
            Picture($"Star{star}", window, Art.Star, 0.8f, MarkOrder).LocalPosition = new Vector3((star - 2) * 0.72f, -0.47f, 0);
        }

        var light = Halo("UIItemLight-Golden", window, 6, GlowOrder);
        light.LocalPosition = new Vector3(0, 0.2f, 0);
        light.SetActive(false);
        body.Add(new AnimationPlayer(Floating, Bouncing));
        body.Add<VisibleOrInVisible>();
        // The box is 5.65 high and centred at 1.825, so it runs from -1 to 4.65 and takes in both
        // the bay at the node's foot and the plate floating at 3.05.
        TapArea(body, Tags.LevelItem, new Vector3(PlateWidth, Lift + 2.6f, 0.1f)).LocalPosition =
            new Vector3(0, Lift / 2 + 0.3f, 0);
        return OnMapLayer(root);
    }

    /// <summary>
    /// The root comes back without the camera's facing, which LevelNode and Curtain set for
    /// themselves.
    /// </summary>
    public static Node Gift()
    {
        var root = new Node("PickupItem");
        Picture("Picture", root, Art.Gift, 0.8f, GiftOrder + 1).Add(new AnimationPlayer(Throbbing) { PlayAutomatically = true });
        Picture("Bubble", root, Folder + "Bubble", 1.25f, GiftOrder);

        // Deep enough to be hit before a nearer node that it is drawn over.
        TapArea(root, Tags.PickupRewards, new Vector3(1, 1, 1.6f));
        return OnMapLayer(root);
    }

    /// <summary>
    /// The curtain comes back inactive and with no text in TxtStars. Its facing only pitches about
    /// X, so X offsets inside it are still X offsets on the map.
    /// </summary>
    public static Node Curtain(Node map)
    {
        var root = new Node(
            "LevelMapCurtain", map)
        { LocalPosition = new Vector3(0, 0, MapRoute.FarZ - 3), LocalRotation = MapCamera.Facing };
        // With the curtain at X = CurtainOriginX, this offset brings its edge to StartX, where the
        // first chapter begins.
        float edge = MapRoute.StartX - LevelManager.CurtainOriginX;
        // Width 1 scaled by 60, with its middle 30 past the edge, makes the veil begin at the edge
        // and end 60 beyond it.
        var veil = Picture("Veil", root, Folder + "Curtain", 1, CurtainOrder);
        (veil.LocalPosition, veil.LocalScale) = (new Vector3(edge + 30, 0, 0), new Vector3(60));

        var canvas = new Node("Canvas", root) { LocalPosition = new Vector3(edge + CurtainNoticeX, 2, 0) };
        Picture("Lock", canvas, Art.Lock, 4, CurtainOrder + 1).LocalPosition = new Vector3(0, 3.2f, 0);
        Caption(canvas, SharedText.ChapterLocked, Theme.Text);
        Words("TxtStars", canvas, 1.3f, new Vector2(8, 2), CurtainOrder + 1).Node.LocalPosition = new Vector3(0, -1.7f, 0);

        // The button hangs under InfoPart and not under Canvas, so it has to repeat the canvas's X
        // offset to stay below the words.
        var button = Picture("Btn", new Node("InfoPart", root), Folder + "CurtainButton", 10, CurtainOrder + 1);
        button.LocalPosition = new Vector3(edge + CurtainNoticeX, -2.4f, 0);
        Caption(button, SharedText.CollectStars, Theme.Ink);
        TapArea(button, Tags.ChapterUnlockTips, new Vector3(10, 2.4f, 12));
        root.SetActive(false);
        return root;
    }

    /// <summary>A sprite that shows through the scenery.</summary>
    public static Node Picture(string name, Node parent, string path, float width, int order)
    {
        // Dividing the pixel width by the wanted width fixes the size in map units whatever the
        // resolution: 256 pixels at width 3.2 gives 80 pixels a unit. The height follows the
        // picture's proportions.
        var sprite = Kit.SpriteAt(path);
        return InFront(name, parent, new SpriteRenderer { PixelsPerUnit = sprite.Size.X / width, Sprite = sprite }, order).Node;
    }

    /// <param name="size">The height of the type, in map units, as <paramref name="box"/> is.</param>
    public static TextRenderer Words(string name, Node parent, float size, Vector2 box, int order)
    {
        // Type and box are multiplied by this and then drawn at as many pixels a unit, so it
        // changes sharpness and not size. A size of 1.05 becomes 60.9 pixels.
        const float pixels = 58;
        var style = new TextStyle(size * pixels) { Bold = true, Wraps = false, MinFontSize = size * pixels / 2 };
        return InFront(name, parent, new TextRenderer(style, box * pixels) { PixelsPerUnit = pixels }, order);
    }

    private static Vector3 Raised(float by) => new(0, Lift + by, 0);

    private static Node Halo(string name, Node parent, float width, int order)
    {
        var halo = Picture(name, parent, Folder + "Halo", width, order);
        halo.Add(new AnimationPlayer(Turning) { PlayAutomatically = true });
        return halo;
    }

    /// <summary>A picture for each language. One is painted when it is first shown, which is in its language.</summary>
    private static void Caption(Node parent, int textId, Color ink)
    {
        var box = new Vector2(1024, 96);
        var style = new TextStyle(56) { Bold = true, Wraps = false, MinFontSize = 24 };
        // The renderer starts without a sprite. Two above the curtain puts the caption over the
        // button, which is one above.
        var holder = InFront("TxtImage", parent, new SpriteRenderer { PixelsPerUnit = 58 }, CurtainOrder + 2).Node;
        holder.Add<SpriteRendererData>().SpriteDatas =
            [.. Enum.GetNames<LanguageType>().Select(language => new Sprite(language, box, canvas =>
                TextLayout.Of(LanguageManager.Instance.GetValue(textId), style, box).Paint(canvas, default, ink)))];
    }

    /// <summary>
    /// The layer is set here too, because Curtain does not end with OnMapLayer and Picture is also
    /// used by MapCamera.
    /// </summary>
    private static T InFront<T>(string name, Node parent, T renderer, int order) where T : Renderer
    {
        renderer.SharedMaterial.AlwaysOnTop = true;
        renderer.SortingOrder = order;
        return new Node(name, parent) { Layer = Layers.Map }.Add(renderer);
    }

    private static Node TapArea(Node parent, string tag, Vector3 size) =>
        new Node("TapArea", parent) { Tag = tag }.Add(new BoxCollider { Size = size }).Node;

    /// <summary>
    /// Call it when the last child is in place: body and the tap areas are given no layer of their
    /// own.
    /// </summary>
    private static Node OnMapLayer(Node root)
    {
        root.SetLayerRecursively(Layers.Map);
        return root;
    }
}
