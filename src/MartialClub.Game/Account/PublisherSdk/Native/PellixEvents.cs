/*
 * Turns JSON texts from the native iOS SDK into changes of shared game state. Handle parses the
 * text and picks a case by event and result code: initialisation leads to a login request, a
 * successful login stores the user id, and a finished reward ad is passed to the mobile SDK.
 * During store review, ApplyReviewState rewrites the progress settings before that login is
 * requested. Pairs without a case are ignored.
 */
namespace MartialClub.Game;

/// <summary>Acts on the events that the native iOS SDK delivers to the camera's object.</summary>
public static class PellixEvents
{
    private const int Failure = 0;
    private const int Success = 1;

    public static void Handle(string? jsonStr)
    {
        if (JsonInfo.Parse(jsonStr) is not var (sdkEvent, data))
        {
            Log.Warning("The iOS SDK sent a text that is not an event.");
            return;
        }

        switch (sdkEvent, data.Ret)
        {
            case (PellixSDKEvent.Init, Success):
                // Any value but 1 clears the flag, including an absent field, which reads as 0.
                Utilities.IOSReviewFlag = data.Cki == 1;
                if (Utilities.IOSReviewFlag)
                    ApplyReviewState();
                PellixSDKiOS.Instance.Login();
                break;
            // An initialisation with any other code still goes on to login, leaving the review
            // flag as it was. A login answered with 0 is requested again, one request for each
            // such event.
            case (PellixSDKEvent.Init, _) or (PellixSDKEvent.Login, Failure):
                PellixSDKiOS.Instance.Login();
                break;
            case (PellixSDKEvent.Login, Success):
                Utilities.IOSInitCompleted = true;
                Utilities.IOSUserId = data.Uid ?? "";
                break;
            case (PellixSDKEvent.RewardAd, Success):
                GameEntry.MobileSDK.OnRewardVideoCompleted("");
                break;
        }
    }

    /// <summary>Puts a store reviewer in the second club, past the tutorial.</summary>
    private static void ApplyReviewState()
    {
        const int firstClub = 1,
            reviewClub = 2,
            mainStory = 1,
            tutorialEnd = 20,
            firstTask = 94;
        SettingExtension.SetStepId(tutorialEnd);
        SettingExtension.SetHasGuidedStory(true);
        SettingExtension.SetStoryFinished(firstClub, mainStory, true);
        SettingExtension.SetStoryFinished(reviewClub, mainStory, true);
        SettingExtension.SetIsMapUnlocked(reviewClub, true);
        SettingExtension.SetCurrentAdventureMapId(2);
        SettingExtension.SetCoinCount(reviewClub, 500);
        SettingExtension.SetIsInnerAreaUnlock(reviewClub, AdventureType.Force, true);
        SettingExtension.SetInnerCapacity(reviewClub, AdventureType.None, 10);
        SettingExtension.SetInnerCapacity(reviewClub, AdventureType.Force, 5);
        SettingExtension.SetInnerCapacity(reviewClub, AdventureType.Agility, 5);
        SettingExtension.SetInnerCapacity(reviewClub, AdventureType.Skill, 5);
        SettingExtension.SetCurrentClubId(reviewClub);
        SettingExtension.SetIsNewPlayer(false);
        SettingExtension.SetCurrentTaskId(reviewClub, firstTask);
    }
}
