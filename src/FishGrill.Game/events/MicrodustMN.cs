using FishGrill.Game.Core;

namespace FishGrill.Game.Events;

/// <summary>Fine-dust pollution.</summary>
public sealed class MicrodustMN
{
    private readonly GameData _gameData;

    public MicrodustMN(GameData gameData)
    {
        _gameData = gameData;
        gameData._microdustMN = this;
    }

    /// <summary>Gold per income tick of each pollution grade (negative: a running cost).</summary>
    public List<int> _goldPerSec = new();
    public int _currnetGrade;

    /// <summary>Applies the fine-dust reading; neutral until fine dust is built.</summary>
    public void InitMicrodust()
    {
    }
}
