namespace Kerbside.Content;

/// <summary>Every sound of the game, at "Sounds/Name". The samples are synthesised when a sound device wants them.</summary>
internal sealed class SoundPack : IContentPack
{
    public void Register(ResourceLibrary library)
    {
        // A window makes them in this order while the game loads, so what is heard first comes first.
        AudioClip[] clips =
        [
            .. InterfaceSounds.Clips(),
            .. CarSounds.Clips(),
            AfterHours.Clip(),
            MorningRound.Clip(),
            Showroom.Clip(),
            SideStreets.Clip(),
            WellParked.Clip(),
            .. Ambience.Clips(),
        ];
        foreach (var clip in clips)
        {
            library.AddShared("Sounds/" + clip.Name, () => clip);
        }
    }
}
