namespace Taldor.Common;

/// <summary>A marker that scenes may put on an object. It has no behaviour.</summary>
public sealed class InGameTransformSaver : Script;
