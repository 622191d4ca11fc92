namespace Taldor.Engine.Scenes;

/// <summary>A scene by name, and the function that builds it. No hook runs until that function has finished.</summary>
/// <param name="Preparations">Slow work worth doing ahead, such as making meshes; a gradual load does one a frame.</param>
public sealed record Scene(string Name, Action Build, params Action[] Preparations);
