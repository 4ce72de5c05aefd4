/*
 * Keeps one player profile in a JSON file and answers sign-in requests from it. The file is read
 * at the first use of the profile, and the outcome is remembered even when there is none.
 * SignInSilently succeeds only if a profile exists, while SignIn creates a missing one first; both
 * call back before they return. Having a profile and being signed in are separate: until one of
 * these calls succeeds, PlayerName stays empty even if the file holds a name.
 */
using System.Text.Json;
using FishGrill.Engine.Storage;
using Microsoft.Extensions.Logging;

namespace FishGrill.Game.Services;

/// <summary>
/// Sign-in to a profile kept on this machine: a player name chosen once and an id, in one small file of the
/// services folder. Once the profile exists every launch signs in silently; without it play goes on signed out.
/// </summary>
public sealed class LocalProfileSignIn : IPlayerSignIn
{
    public const string FileName = "profile.json";

    private readonly string _path;
    private readonly ILogger _log;
    private readonly Func<DateTime> _utcNow;
    private readonly int _maxNameLength;
    private LocalProfile? _profile;
    /// <summary>
    /// Tells "not read yet" from "read, but no profile", since _profile is null in both cases;
    /// without it a missing profile would mean a new Load on each access.
    /// </summary>
    private bool _read;

    public LocalProfileSignIn(string folder, int maxNameLength, ILogger log, Func<DateTime> utcNow)
    {
        _path = Path.Combine(folder, FileName);
        _maxNameLength = maxNameLength;
        _log = log;
        _utcNow = utcNow;
    }

    public bool IsSignedIn { get; private set; }
    public string PlayerName => IsSignedIn ? Profile?.Name ?? "" : "";
    public bool NeedsName => Profile == null;

    private LocalProfile? Profile
    {
        get
        {
            if (!_read) (_profile, _read) = (Load(), true);
            return _profile;
        }
    }

    public void SignInSilently(Action<bool> done)
    {
        IsSignedIn = Profile != null;
        done(IsSignedIn);
    }

    public void SignIn(string playerName, Action<bool> done)
    {
        // An existing profile wins and playerName is then ignored. This check also forces the
        // first read, so a later Load cannot replace the profile that TrySave stores.
        if (Profile == null)
        {
            var name = CleanName(playerName, _maxNameLength);
            // An empty cleaned name stops here before anything is written. On failure IsSignedIn
            // keeps its value and a later call can try again.
            if (name.Length == 0 || !TrySave(new LocalProfile(name, Guid.NewGuid().ToString("N"), _utcNow())))
            {
                done(false);
                return;
            }
        }
        IsSignedIn = true;
        done(true);
    }

    /// <summary>The name as it is kept: trimmed, without control characters, no longer than the limit.</summary>
    public static string CleanName(string name, int maxLength)
    {
        // Control characters go first, so a space behind one is still trimmed; a tab inside is
        // dropped, not replaced, so "A\tB" becomes "AB".
        var kept = new string(name.Where(c => !char.IsControl(c)).ToArray()).Trim();
        // The cut can leave a space at the end, hence the second trim: "Ann Lee" with a limit of 4
        // is cut to "Ann " and kept as "Ann".
        return kept.Length > maxLength ? kept[..maxLength].TrimEnd() : kept;
    }

    private LocalProfile? Load()
    {
        if (!File.Exists(_path)) return null;
        try
        {
            var profile = JsonSerializer.Deserialize(BoundedFile.ReadAllText(_path), ServicesJsonContext.Default.LocalProfile);
            // The pattern also fails for a null profile, Name or Id, so such a file takes the same
            // way out as an unreadable one.
            if (profile is { Name.Length: > 0, Id.Length: > 0 }) return profile;
            _log.LogWarning("Profile {Path} holds no name; play goes on signed out", _path);
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            _log.LogWarning(e, "Profile {Path} could not be read; play goes on signed out", _path);
        }
        SetAside();
        return null;
    }

    private bool TrySave(LocalProfile profile)
    {
        try
        {
            // Inside the try, so a folder that cannot be created counts as a failed sign-in too.
            Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
            AtomicFile.WriteAllText(_path, JsonSerializer.Serialize(profile, ServicesJsonContext.Default.LocalProfile));
            // Set only after the write succeeded, so a failed save leaves no profile in memory
            // that the disk lacks.
            _profile = profile;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.LogWarning(e, "Profile {Path} could not be written; the sign-in failed", _path);
            return false;
        }
    }

    private void SetAside()
    {
        try
        {
            AtomicFile.SetAside(_path, _utcNow());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.LogWarning(e, "Profile {Path} could not be set aside", _path);
        }
    }
}

/// <summary>The profile of this machine's player.</summary>
public sealed record LocalProfile(string Name, string Id, DateTime CreatedUtc);
