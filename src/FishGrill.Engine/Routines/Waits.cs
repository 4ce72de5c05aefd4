namespace FishGrill.Engine.Routines;

/// <summary>Yielded by a routine: resume after this many seconds of scaled time.</summary>
public sealed record WaitSeconds(float Seconds);

/// <summary>Yielded by a routine: resume after this many real seconds, also while the game is paused.</summary>
public sealed record WaitRealSeconds(float Seconds);

/// <summary>Yielded by a routine: resume once the condition holds (checked each frame).</summary>
public sealed record WaitUntil(Func<bool> Condition);
