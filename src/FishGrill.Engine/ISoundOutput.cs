namespace FishGrill.Engine;

/// <summary>Where sound effects and music go. The desktop synthesizes them; tests and headless runs are silent.</summary>
public interface ISoundOutput
{
    void PlayEffect(string name);
    void StartLoop(string name);
    void StopLoop(string name);
    void PlayMusic(string name);
    void StopMusic();
}

public sealed class SilentSound : ISoundOutput
{
    public List<string> Played { get; } = new();

    public void PlayEffect(string name) => Played.Add(name);

    public void StartLoop(string name) => Played.Add("loop:" + name);

    public void StopLoop(string name) => Played.Add("stop:" + name);

    public void PlayMusic(string name) => Played.Add("music:" + name);

    public void StopMusic() => Played.Add("music:stop");
}
