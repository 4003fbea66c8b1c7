namespace Kerbside.Game;

/// <summary>Stateless helpers that the whole game uses, one file for each concern. This one loads resources.</summary>
public static partial class UtilsTools
{
    /// <summary>A new instance of the template at <paramref name="path"/>; throws if there is none.</summary>
    public static Node LoadGameObject(string path) => Resources.Require<Template>(path).Instantiate();

    /// <inheritdoc cref="LoadGameObject(string)"/>
    public static Node LoadGameObject(string path, Vector3 position, Quaternion rotation) =>
        Resources.Require<Template>(path).Instantiate(position, rotation);

    /// <inheritdoc cref="LoadGameObject(string)"/>
    public static Node LoadGameObject(string path, Node? parent) => Resources.Require<Template>(path).Instantiate(parent);

    public static Node CopyCreateGameObject(Template template, Node? parent) => template.Instantiate(parent);

    public static Sprite? LoadSprite(string path) => Resources.Load<Sprite>(path);

    public static PaintedTexture? LoadTexture2D(string path) => Resources.Load<PaintedTexture>(path);

    public static Texture? LoadTexture(string path) => Resources.Load<Texture>(path);

    public static RenderTexture? LoadRenderTexture(string path) => Resources.Load<RenderTexture>(path);

    public static Material? LoadMaterial(string path) => Resources.Load<Material>(path);

    public static List<AudioClip> LoadAudioClips(string path) => Resources.LoadAll<AudioClip>(path);

    public static List<AnimationClip> LoadAnimationClips(string animPath) => Resources.LoadAll<AnimationClip>(animPath);

    public static AnimationClip LoadAnimationClip(string animPath, string clipName) =>
        LoadAnimationClips(animPath).Find(clip => clip.Name == clipName)
        ?? throw new InvalidOperationException("资源文件夹：" + animPath + "找不到动画名称为：" + clipName);
}
