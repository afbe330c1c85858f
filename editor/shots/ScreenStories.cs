/*
 * Photographs whole screens on the way through the game: loading, the tutorial level up to its
 * win, the unlocking of a booster, and the display during a level. Each story prepares the stored
 * state first, then opens a scene or level. Later moments are timed from an event in the game
 * where one can be awaited, otherwise from the opening.
 */
using Tandrove.Content;
using Tandrove.Providers;

namespace Tandrove.Editor;

/// <summary>The journey from the loading screen, through the tutorial and a win, to the boosters.</summary>
public static class ScreenStories
{
    [Story("screen-loading")]
    public static void LoadingBar(Studio studio)
    {
        using var game = studio.Start();
        // Without a remembered answer the first scene would ask for consent, which is the picture
        // that ServiceStories takes.
        LocalConsent.Remember(accepted: true);
        Scenes.Open(GameApp.FirstScene);
        game.RunSeconds(1.9f);
        studio.Snap();
    }

    [Story("screen-first")]
    public static void FirstLevel(Studio studio)
    {
        using var game = studio.Start();
        game.OpenMainScene();
        game.Settle();
        // Each step is photographed before it is played. Steps count from 0 for Play, where they
        // name the vehicle to tap, and from 1 in the pictures' names.
        for (var step = 0; step < TutorialLevel.TutContent.Count; step++)
        {
            studio.Snap($"tutorial-{step + 1}");
            game.Play(step);
        }

        // From here each picture waits for its event and then runs a fixed time, so a change in
        // the length of one stage does not shift the timing of the next.
        game.RunUntil(() => World.Find<ConfettiPanel>() != null);
        SnapAfter(1.55f, "celebration");
        game.RunUntil(() => World.Find<WinPopup>() != null);
        SnapAfter(1.8f, "reward");
        game.Click(World.Find<WinPopup>()!.nextButton);
        SnapAfter(1.15f, "reward-coins");
        game.RunUntil(() => !LoadingTransition.IsHid());
        SnapAfter(1.3f, "cover");

        void SnapAfter(float seconds, string moment)
        {
            game.RunSeconds(seconds);
            studio.Snap(moment);
        }
    }

    [Story("screen-unlock")]
    public static void Unlock(Studio studio)
    {
        using var game = studio.Start();
        // Shuffle and Sort are unlocked in advance, so that of these boosters only VIP is left to
        // be announced. The saved level is the one at which VIP unlocks.
        BoosterManager.Unlock(BoosterType.Shuffle);
        BoosterManager.Unlock(BoosterType.Sort);
        PrefAccess.SaveLastLevel(BoosterData.GetEntity(BoosterType.VIP.GetIndex()).unlock_level);
        game.OpenMainScene();
        game.RunSeconds(1.4f);
        studio.Snap("padlock");
        game.RunSeconds(1.5f);
        studio.Snap("popup");
        // Single demands exactly one running button, and throws if the popup shows none or
        // several.
        game.Click(World.Find<BoosterUnlockPopup>()!.buttons.Single(button => button.IsRunning));
        game.RunSeconds(1);
        studio.Snap("vip-banner");
    }

    [Story("screen-display")]
    public static void HeadsUp(Studio studio)
    {
        using var game = studio.Start();
        Array.ForEach([BoosterType.Shuffle, BoosterType.Sort, BoosterType.VIP], BoosterManager.Unlock);
        // Takes one Sort away before the level opens, so its button is drawn with the lowered
        // count.
        BoosterManager.AddBooster(BoosterType.Sort, -1);
        CurrencyManager.AddCoin(12400);
        game.StartAds();
        game.OpenLevel(100);
        game.RunSeconds(1.5f);
        studio.Snap();
        // Switches the home display on by hand, over the level that is still open.
        World.Find<ScreenHandle>()!.homeUI.SetActive(true);
        game.RunSeconds(1);
        studio.Snap("home");
    }
}
