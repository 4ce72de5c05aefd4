using FishGrill.Game.Progression;

namespace FishGrill.Game.Clients;

public sealed partial class OrderMN : IClientArrival
{
    /// <summary>A fame level's interval with the factors this spawner applies, for the fame readout.</summary>
    public float ArrivalInterval(float levelInterval) =>
        levelInterval * _timerForDayAndNight * _store.StoreSkin_Skill2()
        * (1f - 0.01f * _buffs.ManagerResult(2)) * _gameData._feverTimer;
}
