/*
 * Photographs the start of the game in the order a player passes through it, the notice before
 * login, then adds a message and the loading form.
 */
namespace MartialClub.Tools;

public sealed class StartupPage : IGalleryPage
{
    public void Shoot(HeadlessGame game, Gallery gallery)
    {
        game.Run(1.5f);
        gallery.Shoot("startup-notice");
        game.RunToLogin();
        GameEntry.UI.ShowMessageForm(12400, 20, bookId: 1, bookCount: 2);
        game.Run(0.5f);
        gallery.Shoot("startup-message");
        game.Open<LoadingForm>(UIFormId.LoadingForm);
        gallery.Shoot("startup-loading");
    }
}
