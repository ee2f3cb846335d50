namespace Cindercoil.Platform;

/// <summary>Notes in order of their start, and the room they are played in. Positions and lengths are in frames.</summary>
internal sealed record Score(Note[] Notes, int Length, int LoopStart, float RoomSeconds, int EchoFrames);

/// <summary>A note; its pitch is in semitones, with middle C at 60.</summary>
internal readonly record struct Note(int Start, float Seconds, int Pitch, float Velocity, ScoreTrack Track);

/// <summary>An instrument and its place in the mix.</summary>
internal sealed record ScoreTrack(SynthLayer[] Layers, float Gain, float Pan, float Reverb, float Echo);
