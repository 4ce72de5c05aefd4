using FishGrill.Game.Core;
using System.Collections;
using System.Numerics;
using FishGrill.Engine.Routines;
using FishGrill.Game.UI;
using Microsoft.Extensions.Logging;

namespace FishGrill.Game.Clients;

public sealed partial class OrderObj
{
    /// <summary>A tap on the client selects it; a special guest outside a challenge opens its popup.</summary>
    public void SelectCurrentClient()
    {
        if (_leaveClient || _infoReset) return;
        _orderMN._currentSelectClientOrder = listOrder;
        _orderMN._currentOrderObj = this;
        if (_specicalGuest && !_orderMN._nowChallengeMode) _orderMN.OpenSpecialGuestPopup(this, _guestIndex, type);
    }

    /// <summary>A special guest near the front explains itself once, the first time the player meets one.</summary>
    private void SpecialGuestExplainChk()
    {
        if (!_specicalGuest || _gameData._playerData._specialGuestExplain || listOrder >= 5) return;
        _orderMN._currentSelectClientOrder = listOrder;
        _orderMN._currentOrderObj = this;
        _orderMN.SpecialGuestExplain();
    }

    /// <summary>Shows how the client liked the order, then it leaves (paid) or stands on (more to come).</summary>
    public IEnumerator ShowResultAnim(bool state)
    {
        var l = _gameData.Engine.Localization;
        if (purhcaseCount <= 0 || remainTime > 0f)
        {
            var (pleased, key) = EmotionOf(_totalGrilledState, _totalOrderCount);
            View.EmotionIcon.Frame = pleased ? 0 : 1;
            View.EmotionLabel.Text = l.Get(key);
            View.Emotion.LocalScale = new Vector2(1.5f, 1.5f);
            if (!_specicalGuest)
            {
                _sound.ClickSOund(pleased ? ClickSound.Pleased : ClickSound.Displeased);
                SetAnimation(pleased ? AnimHappy : AnimAngry);
                _ui.RoomToast(l.Get(key));
            }
        }
        else
        {
            View.EmotionIcon.Frame = 1;
            View.EmotionLabel.Text = "";
            if (!_specicalGuest) SetAnimation(AnimAngry);
        }
        View.Emotion.Active = true;
        yield return new WaitSeconds(_gameData.Scene.Clients._emotionSeconds);
        if (state) ExitClient();
        else SetAnimation(AnimIdle);
        View.Emotion.Active = false;
    }

    /// <summary>Pleased or not, and the text, by the average doneness of the fish received.</summary>
    public static (bool Pleased, string Key) EmotionOf(float totalGrilledState, int totalOrderCount)
    {
        var ratio = totalOrderCount > 0 ? totalGrilledState / totalOrderCount : 0f;
        if (ratio > -0.5f || totalGrilledState == 0f) return (true, "UI_TITLE_138");
        if (ratio > -2f) return (true, "UI_TITLE_139");
        return (false, "UI_TITLE_140");
    }

    /// <summary>Leaves after paying; a special guest ends its challenge and reports whether every wish was met.</summary>
    public void ExitClient()
    {
        // Every fish still in the air when the order was paid ends in a result animation: only the first one leaves.
        if (_leaveClient) return;
        // Only the guest's own leaving ends the challenge: a client paid before it was accepted still walks out after it.
        if (_specicalGuest)
        {
            _gm.ChallengeModeEnd();
            _gm.ApplySpecialGuestResult(_guestIndex, SpecialGuestResult());
        }
        View.Emotion.Active = false;
        TurnBack();
        EndWaitClient(false);
    }

    private void TurnBack()
    {
        View.Info.Active = false;
        View.Figure.FlipX = true;
        SetAnimation(AnimWalk);
        View.Figure.Color = ClientArtKeys.LeavingTint;
    }

    private void StartWaitEnd() => _gameData.Engine.Routines.Start(WaitEnd(), this);

    /// <summary>Patience over (or sent away): a moment of anger, then the walk out.</summary>
    public IEnumerator WaitEnd()
    {
        View.EmotionIcon.Frame = 1;
        View.EmotionLabel.Text = "";
        View.Emotion.Active = true;
        SetAnimation(AnimAngry);
        _dontBuy = false;
        _leaveClient = true;
        yield return new WaitRealSeconds(1f);
        if (_specicalGuest) _gm.ChallengeModeEnd();
        TurnBack();
        EndWaitClient(true);
        View.Emotion.Active = false;
    }

    /// <summary>Patience 0 at once (the special guest's give-up).</summary>
    public void TimerZero()
    {
        remainTime = 0f;
        _ui.CloseAllPopup();
    }

    /// <summary>Sent away without costing fame.</summary>
    public void ExitClientNotPenelty()
    {
        if (_leaveClient || _infoReset) return;
        remainTime = 0f;
        _notPenelty = true;
        _dontBuy = false;
        View.Info.Active = false;
        if (Root.ActiveInTree) StartWaitEnd();
    }

    /// <summary>Leaves the queue; a timed-out ordinary client costs 10 fame.</summary>
    public void EndWaitClient(bool waitEnd)
    {
        View.Figure.FlipX = true;
        _dontBuy = false;
        _leaveClient = true;
        if (waitEnd && !_notPenelty)
        {
            _fame.CalculatePlayerFameous(-10, FameEntry.AngryClient);
            _gameData.Log.LogInformation("Fame lowered: a client left unserved");
        }
        if (waitEnd) purhcaseCount = 0;
        LeaveQueue(waitEnd);
        _clientMoveState = ClientMoveState.exit;
    }

    /// <summary>Out of the queue at once, the others closing up, and the saved queue rewritten without this client.</summary>
    private void LeaveQueue(bool waitEnd)
    {
        var oldOrder = _orderMN._currentOrderList.IndexOf(this);
        if (oldOrder < 0) return;
        _orderMN._currentOrderList.RemoveAt(oldOrder);
        ReArrange(waitEnd, oldOrder);
        _orderMN.SaveOrderData();
    }

    /// <summary>Closes up the queue behind a leaving client and moves the selection with it.</summary>
    public void ReArrange(bool waitEndChk, int leftOrder)
    {
        var queue = _orderMN._currentOrderList;
        var selected = _orderMN._currentSelectClientOrder;
        var newSelected = selected;
        for (var p = 0; p < queue.Count; p++)
        {
            var client = queue[p];
            if (client.listOrder == selected)
            {
                _orderMN._currentOrderObj = client;
                newSelected = p;
            }
            client.listOrder = p;
            if (client._arrivedChk) client._clientMoveState = ClientMoveState.changeOrder;
        }
        if (waitEndChk)
        {
            if (selected == leftOrder || _orderMN._currentOrderObj == this) _orderMN._currentOrderObj = queue.Count > 0 ? queue[Math.Min(leftOrder, queue.Count - 1)] : null;
            newSelected = _orderMN._currentOrderObj?.listOrder ?? 0;
        }
        else if (queue.Count > 0)
        {
            _orderMN._currentOrderObj = queue[0];
            newSelected = 0;
        }
        _orderMN._currentSelectClientOrder = newSelected;
    }

    /// <summary>Back to the pool: forgets the order, everything gathered and every pending routine.</summary>
    public void ResetClient()
    {
        _gameData.Engine.Routines.StopAll(this);
        ReturnAllFlyingFish();
        purhcaseCount = 0;
        _dontBuy = false;
        remainTime = 0f;
        _clientMoveState = ClientMoveState.moveToFirst;
        _infoReset = true;
        _arrivedChk = false;
        _leaveClient = false;
        _orderMN._currentOrderList.Remove(this);
        if (_orderMN._currentOrderObj == this) _orderMN._currentOrderObj = _orderMN._currentOrderList.FirstOrDefault();
        Root.Active = false;
        _orderMN._clientPoolParent.Add(Root);
        Root.Position2 = Vector2.Zero;
        Root.LocalScale = Vector2.One;
        for (var i = 0; i < _piecesLeft.Count; i++) _piecesLeft[i] = 0;
        Array.Clear(_bonusEffect);
        tasteAvr = 0;
        purchaseCost = 0;
        _resultObj.Clear();
    }

    /// <summary>The restaurant went bankrupt: the queue is emptied and the client goes back to the pool.</summary>
    private void BankruptReset()
    {
        _orderMN._currentOrderList.Clear();
        ResetClient();
    }

    /// <summary>True when every line of a special guest's order was grilled as wished.</summary>
    public bool SpecialGuestResult() => _grilledCorrectChk.All(ok => ok);
}
