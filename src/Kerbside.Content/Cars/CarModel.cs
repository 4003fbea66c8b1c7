namespace Kerbside.Content;

/// <summary>Makes the visible nodes of a car.</summary>
public static class CarModel
{
    /// <summary>
    /// Adds "Body", which must be the root's first child because the game repaints that child's renderer, and
    /// "CarEffect" with the brake and reversing lights switched off.
    /// </summary>
    public static void AddBody(Node root, CarDesign design)
    {
        var meshes = design.Meshes.Body;
        var body = new Node("Body", root);
        body.Add(new MeshRenderer(meshes[CarFinish.Paint], new Material("Body") { Color = design.Paint, Gloss = 0.8f }));
        AddPart(body, "Glazing", CarFinish.Gloss, new Material("CarGloss") { Gloss = 0.9f });
        AddPart(body, "Trim", CarFinish.Matt, new Material("CarTrim") { Gloss = 0.1f });
        AddPart(body, "Lamps", CarFinish.Lamp, new Material("CarLamp") { Unlit = true });
        AddPart(body, "Screen", CarFinish.Clear, new Material("CarScreen") { Gloss = 1, Blend = BlendMode.Alpha });
        body.Add(new BlobShadow(design.Extent)
        {
            RoofLength = design.Cabin.Size.Z / design.Length,
        });

        var effects = new Node("CarEffect", root);
        AddPart(effects, "BrakeLights", CarFinish.BrakeLight, new Material("CarLamp") { Unlit = true })?.SetActive(false);
        AddPart(effects, "ReverseLights", CarFinish.ReverseLight, new Material("CarLamp") { Unlit = true })?.SetActive(false);

        Node? AddPart(Node parent, string name, CarFinish finish, Material material) =>
            meshes.TryGetValue(finish, out var mesh) ? new Node(name, parent).Add(new MeshRenderer(mesh, material)).Node : null;
    }

    /// <summary>Adds a wheel at its place. It spins about its X axis and steers about Y.</summary>
    public static Node AddWheel(Node parent, CarDesign design, CarCorner corner, string name)
    {
        var wheel = new Node(name, parent) { LocalPosition = design.WheelCentre(corner) };
        var mesh = wheel.LocalPosition.X > 0 ? design.Meshes.RightWheel : design.Meshes.LeftWheel;
        wheel.Add(new MeshRenderer(mesh, new Material("CarTyre") { Gloss = 0.2f }));
        return wheel;
    }
}
