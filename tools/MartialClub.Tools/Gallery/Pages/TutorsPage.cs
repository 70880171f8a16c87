/*
 * Walks through the tutors' forms of a middle-stage club by tapping as a player would, and
 * photographs each state on the way. The parts share one game and are ordered: each leaves hires,
 * running seats and written books behind for those after it. Most pictures go through one helper
 * that lets time pass first, so that animations have moved on.
 */
namespace MartialClub.Tools;

/// <summary>The roster, the exercise seats, the writing desks and the books.</summary>
public sealed class TutorsPage : IGalleryPage
{
    public void Shoot(HeadlessGame game, Gallery gallery)
    {
        // The experience is set while the club is being entered, before any form can read it.
        game.EnterClub(SaveStage.Middle, () => SettingExtension.SetTutorExp(3, 400));
        ShootRoster();
        ShootExercise();
        ShootWriting();
        ShootBooks();
        ShootLast();

        void Settle(string name, float seconds = 0.8f)
        {
            game.Run(seconds);
            gallery.Shoot("tutors-" + name);
        }

        void ShootRoster()
        {
            var roster = game.Open<BarForm>(UIFormId.BarForm);
            Settle("roster");
            game.Tap(roster.Tutors[8]);
            Settle("roster-locked");
            game.Tap(roster.Tutors[4]);
            Settle("roster-hire");
            // Hiring opens the welcome form over the roster. The roster stays open beneath it and
            // is used again once the welcome is confirmed.
            game.Tap(roster.BtnUnlock);
            var welcome = game.WaitForForm<TutorUnlockForm>();
            Settle("hired");
            game.Tap(welcome.ConfirmButton);
            roster.ActivePanelBottom(false);
            Settle("roster-bare");
            game.Tap(roster.BtnClose);
        }

        // Last, as they take time that the other pages would show.
        void ShootLast()
        {
            // The books part leaves this form open, so it is closed here before the roster is
            // opened.
            GameEntry.UI.GetUIForm(UIFormId.NewBookForm)?.Close();
            // The table holds a row for each level of a tutor, so the highest level among the rows
            // of tutor 3 is the top one. The roster counts from 0, which puts that tutor at index
            // 2.
            SettingExtension.SetTutorLevel(3, DRTutor.Table.Where(row => row.TutorID == 3).Max(row => row.Lv));
            var roster = game.Open<BarForm>(UIFormId.BarForm);
            game.Tap(roster.Tutors[2]);
            Settle("roster-top");
            game.Tap(roster.BtnClose);

            // The wharf offers more arenas than the build list shows at once; it opens at the top.
            var club = GameController.Instance.ClubInfo;
            // Finds the first slot without an arena: with slots 0 and 1 built and 2 empty, it
            // gives 2. It throws if all slots are built.
            int slot = Enumerable.Range(0, DRMap.Table[club.Id].EmptyArea).First(index => club.GetArena(index) == null);
            var build = game.Open<BuildForm>(UIFormId.BuildForm, new BuildFormData(slot));
            game.Run(0.5f);
            gallery.Shoot("hud-build-wharf");
            build.Close();
        }

        void ShootExercise()
        {
            var pond = game.OpenExercise();
            game.StartExercise(pond.Items[0]);
            // The advert button looks for running seats once a second.
            game.Run(1);
            game.Tap(pond.BtnReduce);
            // Adding to the second seat opens the role form, and that opens the book form on top.
            // The book must be chosen first, then the role, which closes the role form.
            game.Tap(pond.Items[1].BtnAdd);
            var choice = game.WaitForForm<RoleChooseForm>();
            game.Tap(choice.BtnAdd);
            var books = game.WaitForForm<BookForm>();
            Settle("books");
            game.Tap(books.GetBookItem(DRBook.Table[1])!.BtnChoose);
            Settle("choice");
            game.Tap(choice.GetFirstRoleItem()!.BtnUpgrade);
            game.WaitForClose<RoleChooseForm>();
            game.Run(1);
            game.Tap(pond.BtnReduce);
            Settle("exercise");
            game.Dismiss(pond);
            Settle("pond");
        }

        void ShootWriting()
        {
            var desks = game.OpenDesks();
            game.StartCopy(desks.Items[0]);
            // Desk 0 is finished at once so that it has a copy to claim further down, while desk 1
            // is still writing when the speed-up button is tapped.
            desks.Items[0].FinishWrite();
            game.StartCopy(desks.Items[1], bookRow: 1);
            Settle("write");
            game.Tap(desks.BtnSpeedUp);
            Settle("write-fast");
            game.Tap(desks.Items[2].AddButton);
            var copy = game.WaitForForm<CopyBookForm>();
            Settle("copy");
            game.Tap(copy.AddButton);
            var books = game.WaitForForm<ChooseBookForm>();
            Settle("copy-books");
            // The book form was opened from the copy form, so it is dismissed first.
            game.Dismiss(books);
            game.Dismiss(copy);
            game.Tap(desks.Items[0].BtnClaim);
            var reward = game.WaitForForm<DoubleBookForm>();
            Settle("copy-done");
            game.Dismiss(reward);
            game.Dismiss(desks);
            Settle("deck");
            var writers = game.Open<WriteRoleForm>(
                UIFormId.WriteRoleForm,
                new WriteRoleListFormData(2, DRBook.Table[3], 6)
            );
            Settle("writers");
            game.Dismiss(writers);
        }

        void ShootBooks()
        {
            var combine = game.Open<CombineForm>(UIFormId.CombineForm);
            Settle("combine-first");
            game.Tap(combine.Items[5]);
            Settle("combine-locked");
            game.Tap(combine.SecondBookItem);
            Settle("combine");
            game.Tap(combine.BtnCombine);
            Settle("combine-rising", 1);
            // Time adds up between the two pictures: this one is taken three seconds after the tap
            // on combine.
            Settle("combine-short", 2);
            game.Tap(combine.CloseButton);
            // The new-book form is opened without data, so the book is set here beforehand.
            Utilities.UnlockBookId = 4;
            game.Open<NewBookForm>(UIFormId.NewBookForm);
            Settle("new-book", 1);
        }
    }
}
