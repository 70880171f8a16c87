namespace MartialClub.Tests;

public sealed class LetteredSpriteTests
{
    [Fact]
    public void TheGradeOverTheGateIsLetteredInEveryLanguageAndOnlyInThatOne()
    {
        using var game = HeadlessGame.InClub(SaveStage.Middle);
        var board = game.Scene.Configs.GradeBoard;
        var chapter = Utilities.GetLastRetrievedChap()!;
        var atlas = Sprites.Atlas(AssetUtility.SpriteAtlas_UI);
        foreach (string language in Languages.All)
        {
            // As the settings form changes it.
            GameEntry.Localization.Language = language;
            GameEntry.Event.Fire(this, LanguageChangedArgs.Fill());
            game.Frame();
            Assert.Equal(chapter.GradeIcon + Utilities.LanguageSuffix, board.Sprite?.Name);
            Assert.Equal(atlas.TryFind("Grade_Board")!.Size, board.Sprite!.Size);
        }

        // Thai lettering is not made while the game speaks Vietnamese, nor a grade that has no name.
        Assert.Null(atlas.TryFind("Grade_6_TH"));
        Assert.Null(atlas.TryFind("Grade_99_VN"));
        Assert.DoesNotContain(game.Warnings, warning => warning.StartsWith("Missing sprite", StringComparison.Ordinal));
    }
}
