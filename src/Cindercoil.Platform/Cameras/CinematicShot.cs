namespace Cindercoil.Platform;

public enum ShotEasing
{
    InOut,
    Out,
    Linear,
}

/// <summary>One stop of a cinematic: the camera travels to the target, then holds on it. A zoom above 1 moves closer.</summary>
public sealed record CinematicShot(
    Node Target, float EaseIn = 1, float Hold = 1, float Zoom = 1, ShotEasing Easing = ShotEasing.InOut);
