namespace Cinderline.Bake.Sounds;

/// <summary>A note to play: start and length in seconds, pitch in semitones (60 is middle C), strength up to 1.</summary>
internal readonly record struct Note(float Start, float Length, float Pitch, float Strength);
