/*
 * Lets a bot play a new game through thirty levels and checks that boosters unlock and are
 * presented when due. Every round goes to the next level, plays it and either closes the loss or
 * claims what is offered and continues. Progress is read from UserManager, so a lost level simply
 * comes round again.
 */
namespace Tarrowind.Game.Tests;

public sealed class LongJourneyTests
{
    private const int LastLevel = 30;
    private const int MostAttempts = 100;

    [Fact]
    public void A_new_player_passes_thirty_levels_by_pointer_and_meets_every_unlock()
    {
        using var game = new GameDriver();
        List<(int Level, Put_SkillType Booster)> presented = [];
        game.Tap("StartButton");

        for (var attempt = 0; UserManager.Instance.iNowPassLevelID < LastLevel; attempt++)
        {
            // Ends the test if the bot gets nowhere, since the loop itself stops only once level
            // 30 is passed.
            Assert.InRange(attempt, 0, MostAttempts);
            GoToNextLevel(game);
            Assert.Equal(UserManager.Instance.iNowPassLevelID + 1, DataManager.iSelectNowLv);
            // A booster is still locked on its own unlock level and open from the next: with 5 it
            // is locked at 5 and free at 6.
            Assert.All(BoosterKinds.All, kind =>
                Assert.Equal(kind.UnlockLevel >= DataManager.iSelectNowLv, UserManager.Instance.IsLocked(kind)));

            var outcome = new Bot(game, (ulong)attempt).Play();
            Assert.NotEqual(Outcome.Stuck, outcome);
            if (outcome == Outcome.Lost)
            {
                game.Tap("LoseBuyStepPanel/Close").WaitFor<LossSheet>();
                // An hour brings back lives, so a row of losses cannot leave the player without
                // one.
                game.Clock.Jump(TimeSpan.FromHours(1));
                game.Advance(2).Tap(Screen.Size / 2);
                continue;
            }

            if (game.WaitUntil(() => game.CanTap("Claim") || game.CanTap("Continue"), timeout: 300).CanTap("Claim"))
            {
                presented.Add((DataManager.iSelectNowLv, DataManager.Instance.FreeDropsID.BoosterKind));
                game.Tap("Claim");
            }

            game.Tap("Continue");
        }

        Assert.Equal(BoosterKinds.InLevel.Select(kind => (kind.UnlockLevel, kind)).Order(), presented);
    }

    /// <summary>Takes or closes whatever is offered on the way, until a level starts.</summary>
    private static void GoToNextLevel(GameDriver game)
    {
        // The order is the priority: "Close" comes last, so a panel that also has a start button
        // is not closed.
        string[] waysOn = ["PlayPanel/Start", "Chest_Open", "Chest_Done", "Close"];
        while (game.WaitUntil(() => game.Find<ReadyGoPanel>() is not null || waysOn.Any(game.CanTap)).Find<ReadyGoPanel>() is null)
            game.Tap(waysOn.First(game.CanTap)).Advance(1);
    }
}
