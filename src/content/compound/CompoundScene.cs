namespace Taldor.Content.Compound;

/// <summary>The cover shooter: a walled yard, the player, and the squad that guards it.</summary>
public static class CompoundScene
{
    public static void Build()
    {
        CompoundLayers.Apply();
        SurfaceTable.Build();
        Supplies.Build();
        Yard.Build();
        PlayerCharacter.Spawn(Yard.Start);
        CompoundPauseScreen.Build();
    }
}
