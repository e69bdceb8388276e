namespace Quorvel.Engine.Audio;

/// <summary>One note of a synthesized melody; a pitch of 0 is a rest.</summary>
public readonly record struct Note(float Hz, float Seconds);
