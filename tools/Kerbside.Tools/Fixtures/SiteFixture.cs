namespace Kerbside.Tools;

/// <summary>A site by itself, without a level or the game around it.</summary>
public static class SiteFixture
{
    /// <summary>Returns the scene's root.</summary>
    public static Node Show(Site site)
    {
        SiteStage.Select(site);
        var scene = Resources.Require<Template>($"Scenes/{site.Scene}").Instantiate();
        scene.SetActive(true);
        return scene;
    }

    /// <summary>Shows the site with its roof on, and returns a camera.</summary>
    public static Node Film(Site site)
    {
        Show(site).Find(SiteStage.RoofHolder)?.SetActive(true);
        return new Node("Camera").Add<Camera>().Node;
    }

    public static void Chase(Node camera, Vector3 car, float heading)
    {
        var view = Rotations.Euler(46, heading, 0);
        camera.SetPose(car + view.Rotate(new Vector3(0, 1, -9.5f)), view);
    }

    public static void Cab(Node camera, Vector3 car, float heading) =>
        camera.SetPose(car + new Vector3(0, 1.25f, 0), Rotations.Euler(3, heading, 0));
}
