namespace Zorvan;

/// <summary>One of the registry's atlases.</summary>
public sealed class SpriteAtlasContainer : AtlasCache;
