namespace FishGrill.Game.Progression;

/// <summary>The client spawner's factors on a fame level's arrival interval (day and night, theme, manager, fever).</summary>
public interface IClientArrival
{
    /// <summary>The interval the spawner draws from for a level's base interval.</summary>
    float ArrivalInterval(float levelInterval);
}
