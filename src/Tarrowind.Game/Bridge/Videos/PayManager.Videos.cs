namespace Tarrowind.Game;

// A result whose screen has gone does nothing.
public sealed partial class PayManager
{
    private const int FreeCoinsInRound = 3;

    public bool HasVideo() => Bridge.checkad();

    /// <summary>The host reports a watched video with its zone.</summary>
    public void ResultVideo(string index)
    {
        Bridge.CloseRequest(index);
        VideoCallBack(index);
    }

    /// <summary>The host has no video.</summary>
    public void UnVideoCallBack() => GameController.Instance.ShowToast(Texts.Require(ADSLoadIng.TextKey));

    /// <summary>The host reports a video watched for a life, after which the level is offered.</summary>
    public void VideoCallBack2()
    {
        if (IsLoading || !Data.IsOnMap && !Data.IsInLevel)
            throw new MessageRefusedException("no level can be offered here");
        GiveLife();
        UI.Instance.OpenPanel(UIPanelType.Play);
    }

    /// <summary>Grants what the offer of one of the <see cref="VideoZones"/> promised.</summary>
    public void VideoCallBack(string index)
    {
        switch (index)
        {
            case VideoZones.FreeStart or VideoZones.Replay when !IsOfferShown(index):
                Gone(index);
                break;
            case VideoZones.FreeStart:
                GiveRetryBoosters(StoredKeys.FreeStartsToday);
                PlayPanel.panel!.OnStartButton();

                // A start that stopped for lack of lives is still on the map, and gets one there.
                if (Data.IsOnMap)
                    GrantOnMap(index);
                break;
            case VideoZones.SignIn when Data.IsOnMap:
                if (SignPanel.panel is { } calendar)
                {
                    Data.SaveDBKey(StoredKeys.SignVideoOn(Util.GetNowTime_Day()), 1);
                    calendar.SignWatchCallBack();
                }
                else
                {
                    Gone(index);
                }

                break;
            case VideoZones.WeeklyChallenge when Data.IsOnMap:
                if (Challenge2Panel.panel is not null && Challenge2Btn.action is { } challenge)
                    challenge.RewardAdFreeCallBack();
                else
                    Gone(index);
                break;
            case VideoZones.Ladder:
                if (buyadforbaxiPanel.panel is { } ladder)
                    ladder.Reward();
                else
                    Gone(index);
                break;
            case VideoZones.Replay:
                GiveRetryBoosters(StoredKeys.ReplayVideosToday);
                LevelManager.iLevelIndex = DataManager.iSelectNowLv;
                SceneManager.Instance.ChangeScene(EnumSceneType.GameScene);
                break;
            case VideoZones.Wheel:
                Log.Info("  VideoCallBack  2");
                if (LotteryPanel.panel is { } wheel)
                    wheel.ActivateTheLuckyDraw();
                else
                    Gone(index);
                break;
            case VideoZones.StarChest:
                if (StarRewardWindow.instance is { } chest)
                    chest._2ADSrReward();
                else
                    Gone(index);
                break;
            // Asked for in a level, these have lost their offer once the player is back on the map.
            case VideoZones.MoreMoves:
                Log.Info("  VideoCallBack  3");
                if (LoseBuyStepPanel.panel is { } moves)
                {
                    moves.VideoBuyFree();
                    CountForPayer(StoredKeys.FreeMovesToday);
                }
                else
                {
                    Gone(index);
                }

                break;
            case VideoZones.WinBonus:
                if (PassLevel.action is { OffersDoubling: true } level)
                    level.ResAdForWinUI();
                else
                    Gone(index);
                break;
            case var _ when Data.IsOnMap:
                GrantOnMap(index);
                break;
            default:
                Gone(index);
                break;
        }
    }

    private static void Gone(string zone) => Log.Info($"The video for {zone} came after its offer had gone.");

    /// <summary>Whether the panel that offers the video is there: no level is started or replayed from anywhere else.</summary>
    private static bool IsOfferShown(string zone) =>
        zone == VideoZones.FreeStart ? PlayPanel.panel is not null : LosePanel.panel is not null;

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
        SendAndShow([Rewards.Lives], Data.RewardLiveNumber);
        Data.AddToDBKey(StoredKeys.FreeLivesToday);
        Data.RewardLiveNumber = 0;
    }

    private static void GiveFreeCoins()
    {
        switch (Data.RewardCoinNumber)
        {
            case 1: SendAndShow([Rewards.Coins], 5); break;
            case 2: SendAndShow([Rewards.Coins], 10); break;
            case 3: SendAndShow([Rewards.AreaSpecial, Rewards.LineSpecial, Rewards.Spoon], 1); break;
        }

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

    private static void CountForPayer(string counter)
    {
        if (IsPayer)
            Data.AddToDBKey(counter);
    }
}
