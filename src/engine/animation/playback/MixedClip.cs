namespace Taldor.Engine.Animation;

/// <summary>One clip that has a part in a layer's mix this frame: how strongly, and over what stretch of its time.</summary>
internal record struct MixedClip(Clip Clip, float Weight, float From = 0, float To = 0, bool Mirrored = false);
