/*
 * Builds solid props in layers: At places a bare named object, a shape goes on it, and those meant
 * to move get a rigid body too.
 */
using Taldor.Content.Common;

namespace Taldor.Tests;

/// <summary>Plain things to stand on and bump into.</summary>
internal static class Props
{
    /// <summary>
    /// The centre is half the thickness down, so the top face lies at y = 0, reaching 200 metres
    /// each way.
    /// </summary>
    public static BoxShape Ground() => Block(new Vector3(0, -0.5f, 0), new Vector3(400, 1, 400));

    /// <summary>
    /// Has no body of its own; Crate adds one through the returned shape's object.
    /// </summary>
    public static BoxShape Block(Vector3 centre, Vector3 size, Vector3 angles = default) =>
        At("Block", centre, angles).Add(new BoxShape { Size = size });

    /// <summary>
    /// A one-metre cube, so a centre at y = 0.5 rests it on Ground.
    /// </summary>
    public static RigidBody Crate(Vector3 centre, float yaw = 0) =>
        Block(centre, Vector3.One, new Vector3(0, yaw, 0)).Object.Add(new RigidBody { Mass = 20 });

    public static RigidBody Ball(Vector3 centre, float radius, float bounce = 0) =>
        At("Ball", centre).Add(new SphereShape { Radius = radius, Bounce = bounce }).Object.Add<RigidBody>();

    /// <summary>
    /// The capsule's centre is raised by half its height, 1.8 / 2 = 0.9, which puts the object's
    /// origin at the soles. The rotation lock keeps it from toppling.
    /// </summary>
    public static RigidBody Walker(Vector3 feet) => At("Walker", feet)
        .Add(new CapsuleShape { Radius = 0.3f, Height = 1.8f, Centre = new Vector3(0, 0.9f, 0) })
        .Object.Add(new RigidBody { Mass = 15, RotationLock = RotationLock.Full });

    /// <summary>A soldier's figure at the origin that plays one clip.</summary>
    public static Humanoid Figure(Clip clip) => Humanoid.Build(new SceneObject("Figure"), clip.Alone(), SoldierFigure.Mesh);

    public static SceneObject At(string name, Vector3 position, Vector3 angles = default)
    {
        var thing = new SceneObject(name);
        thing.Transform.Place(position, Rotations.FromAngles(angles));
        return thing;
    }
}
