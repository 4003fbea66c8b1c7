namespace Kerbside.Content;

/// <summary>A group of resources. <see cref="GameContent"/> finds every pack in this assembly by itself.</summary>
internal interface IContentPack
{
    void Register(ResourceLibrary library);
}
