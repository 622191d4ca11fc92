namespace Taldor.Content.Compound;

/// <summary>The cover shooter: a walled yard, the player, and the squad that guards it.</summary>
public static class CompoundScene
{
    public static void Build()
    {
        Yard.Build();
        var camera = new SceneObject("Main Camera") { Tag = "MainCamera" };
        camera.Add<Camera>().Transform.Place(new(-14, 9, -36), Rotations.FromAngles(13, 20, 0));
        CompoundPauseScreen.Build();
    }
}
