namespace Kerbside.Content;

/// <summary>A finished car: one mesh for each finish that it uses, and its wheels around their own centres.</summary>
internal sealed record CarMeshes(IReadOnlyDictionary<CarFinish, Mesh> Body, Mesh LeftWheel, Mesh RightWheel);
