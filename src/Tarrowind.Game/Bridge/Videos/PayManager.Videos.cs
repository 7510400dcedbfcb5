/*
 * Turns a watched video into the reward of the offer that asked for it. A result from the host
 * enters through ResultVideo, which closes the open request to learn its offer, while
 * VideoCallBack takes the offer shown at the moment. Both end in GrantTo, which picks the reward
 * by the type of the offer and looks at the zone's name only on the map. VideoCallBack2 passes all
 * this by and gives a life directly. The free lives and coins depend on numbers kept in Data,
 * which must be set before the grant and are cleared by it.
 */
namespace Tarrowind.Game;

// A result grants only to the offer that asked for it; once that has gone, the result does nothing but log.
public sealed partial class PayManager
{
    /// <summary>
    /// Compared with the day's count of free-coin grants; reaching it ends the first round of the
    /// day.
    /// </summary>
    private const int FreeCoinsInRound = 3;

    public bool HasVideo() => Bridge.checkad();

    /// <summary>The host reports a watched video with its zone.</summary>
    public void ResultVideo(string index) => GrantTo(index, asker: Bridge.CloseRequest(index));

    /// <summary>The host has no video.</summary>
    public void UnVideoCallBack() => GameController.Instance.ShowToast(Texts.Require(ADSLoadIng.TextKey));

    /// <summary>The host reports a video watched for a life, after which the level is offered.</summary>
    public void VideoCallBack2()
    {
        // Read as "loading, or neither on the map nor in a level". The check stands before the
        // gift, so a refused message gives no life.
        if (IsLoading || !Data.IsOnMap && !Data.IsInLevel)
            throw new MessageRefusedException("no level can be offered here");
        GiveLife();
        UI.Instance.OpenPanel(UIPanelType.Play);
    }

    /// <summary>Grants at once what the offer of one of the <see cref="VideoZones"/> that is shown now promises.</summary>
    public void VideoCallBack(string index) => GrantTo(index, asker: OpenOffers.Of(index));

    private static void GrantTo(string zone, object? asker)
    {
        // An offer that has gone becomes null here, which matches no type and falls to the
        // default. A request from ResultVideo is closed by then, so it is spent even when nothing
        // is granted.
        switch (OpenOffers.IsStillShown(zone, asker) ? asker : null)
        {
            case PlayPanel play:
                // The booster flags are set before the start button's work runs, as the start may
                // leave the map at once.
                GiveRetryBoosters(StoredKeys.FreeStartsToday);
                play.OnStartButton();

                // A start that stopped for lack of lives is still on the map, and gets one there.
                if (Data.IsOnMap)
                    GrantOnMap(zone);
                break;
            case SignPanel calendar:
                Data.SaveDBKey(StoredKeys.SignVideoOn(Util.GetNowTime_Day()), 1);
                calendar.SignWatchCallBack();
                break;
            // When the panel is shown but its button is absent, the case does not match, and the
            // default logs the video without granting.
            case Challenge2Panel when Challenge2Btn.action is { } challenge:
                challenge.RewardAdFreeCallBack();
                break;
            case buyadforbaxiPanel ladder:
                ladder.Reward();
                break;
            case LosePanel:
                GiveRetryBoosters(StoredKeys.ReplayVideosToday);
                // The level to replay is put in place before the scene changes.
                LevelManager.iLevelIndex = DataManager.iSelectNowLv;
                SceneManager.Instance.ChangeScene(EnumSceneType.GameScene);
                break;
            case LotteryPanel wheel:
                Log.Info("  VideoCallBack  2");
                wheel.ActivateTheLuckyDraw();
                break;
            case StarRewardWindow chest:
                chest._2ADSrReward();
                break;
            case LoseBuyStepPanel moves:
                Log.Info("  VideoCallBack  3");
                moves.VideoBuyFree();
                CountForPayer(StoredKeys.FreeMovesToday);
                break;
            case PassLevel level:
                level.ResAdForWinUI();
                break;
            case LevelSceneUI:
                GrantOnMap(zone);
                break;
            default:
                Log.Info($"The video for {zone} came after its offer had gone.");
                break;
        }
    }

    /// <summary>
    /// Serves both the map's own offers and a start that is still on the map. The latter comes with
    /// the FreeStart zone, which is neither lives nor coins, and so gets one life.
    /// </summary>
    private static void GrantOnMap(string zone)
    {
        if (zone == VideoZones.FreeLives)
            GiveFreeLives();
        else if (zone == VideoZones.FreeCoins)
            GiveFreeCoins();
        else
            GiveLife();
        LevelSceneUI.action?.RefreshUI();
        UI.Instance.ClosePanel();
    }

    private static void GiveFreeLives()
    {
        // The number is read before it is cleared below; a second grant without a new number would
        // hand out 0.
        SendAndShow([Rewards.Lives], Data.RewardLiveNumber);
        Data.AddToDBKey(StoredKeys.FreeLivesToday);
        Data.RewardLiveNumber = 0;
    }

    private static void GiveFreeCoins()
    {
        // Number 1 gives 5 coins, 2 gives 10, and 3 gives one each of three boosters. Any other
        // number hands out nothing.
        switch (Data.RewardCoinNumber)
        {
            case 1: SendAndShow([Rewards.Coins], 5); break;
            case 2: SendAndShow([Rewards.Coins], 10); break;
            case 3: SendAndShow([Rewards.AreaSpecial, Rewards.LineSpecial, Rewards.Spoon], 1); break;
        }

        // When the count returned is 3 and no round is marked yet, the count goes back to 0 and
        // the round is marked. With the mark set, the count runs on past 3.
        if (Data.AddToDBKey(StoredKeys.FreeCoinsToday) == FreeCoinsInRound && Data.GetDBKey(StoredKeys.FreeCoinsRoundToday) <= 0)
        {
            Data.SaveDBKey(StoredKeys.FreeCoinsToday, 0);
            Data.SaveDBKey(StoredKeys.FreeCoinsRoundToday, 1);
        }

        Data.RewardCoinNumber = 0;
    }

    private static void SendAndShow(PropsLogType[] rewards, int countOfEach) =>
        Array.ConvertAll(rewards, reward => new RewardNum(reward, countOfEach)).HandOut();

    private static void GiveLife()
    {
        User.addPower(1);
        Data.AddToDBKey(StoredKeys.LifeVideosToday);
    }

    private static void GiveRetryBoosters(string counter)
    {
        Data.bRetrySkill1 = Data.bRetrySkill2 = true;
        CountForPayer(counter);
    }

    /// <summary>
    /// For a player who is not a payer the counter stays as it was.
    /// </summary>
    private static void CountForPayer(string counter)
    {
        if (IsPayer)
            Data.AddToDBKey(counter);
    }
}
