namespace Taldor.Engine.Graphics;

/// <summary>Shows a mesh at its object. Models of one mesh are drawn together, so share meshes wherever you can.</summary>
public sealed class Model : Component
{
    public Mesh? Mesh { get; set; }

    public Material Material { get; init; } = new();

    /// <summary>
    /// A promise that it never moves or changes, which lets it be merged with the scenery around it.
    /// It may still be switched on and off, but the scenery is then merged afresh, and that is slow.
    /// </summary>
    public bool IsStatic { get; init; }

    public bool CastsShadow { get; init; } = true;

    /// <summary>
    /// When set, each vertex rides the transform that its <see cref="Vertex.Bone"/> picks, not the object's own.
    /// </summary>
    public Transform[]? Bones { get; init; }

    internal override void Wake() => World.Roster<Model>().Join(this);

    internal override void Sleep() => World.Roster<Model>().NoteLeaver();
}
