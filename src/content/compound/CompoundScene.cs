using Taldor.Content.Common;

namespace Taldor.Content.Compound;

/// <summary>The cover shooter: a walled yard, the player, and the squad that guards it.</summary>
public static class CompoundScene
{
    public static void Build()
    {
        BuildUnguarded(Yard.Start);
        Squad.Build();
        Briefing.Build();
    }

    /// <summary>Everything but the soldiers, ready for any to be posted.</summary>
    public static void BuildUnguarded(Vector3 playerStart)
    {
        CompoundLayers.Apply();
        SurfaceTable.Build();
        Supplies.Build();
        Yard.Build();
        MapSurvey.Build(Yard.Start, Yard.HalfWidth);
        foreach (var wind in CompoundSounds.Wind)
            new SceneObject(wind.Name).Add(Noise.Looping(wind, volume: 1));
        PlayerCharacter.Spawn(playerStart);
        CompoundPauseScreen.Build();
    }
}
