namespace Kerbside.Desktop;

/// <summary>One renderer's share of a <see cref="MergedMesh"/>.</summary>
/// <param name="Tint">Goes into the vertex colours.</param>
internal readonly record struct MergedPart(Mesh Mesh, Matrix4x4 Pose, Color Tint, float DrawDistance);
