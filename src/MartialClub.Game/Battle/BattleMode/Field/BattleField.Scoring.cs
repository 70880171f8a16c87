/*
 * Plays one round from the first pause to the result as a chain of coroutines led by ScoreRound.
 * Restrain copies the original totals into the final ones and adds the style points; Bonus, run
 * twice, and Straight then add to those same totals. The labels lag behind the numbers on purpose
 * and catch up in WriteTotals. CountTotalsDown changes only what is displayed, so ShowResult can
 * still compare the full totals. At the end the pieces are hidden, both lists are emptied and the
 * next round is set up.
 */
namespace MartialClub.Game;

// One round's fight: restraint, the three bonuses, the count-down of the totals and the result.
public sealed partial class BattleField
{
    private const float FirstPause = 0.4f;
    private const float ShowPause = 0.5f;
    private const float EffectPause = 0.9f;
    private const float WritePause = 0.2f;
    private const float StraightPause = 0.6f;
    private const float PointDelay = 0.5f;
    private const float SkillPause = 1.5f;
    private const float CountDown = 0.5f;
    private const float ResultPause = 0.8f;
    private const float BubbleSoundPause = 0.2f;
    /// <summary>
    /// The line keys run from Battle_Audience1 to Battle_Audience20, so raising this needs texts to
    /// match.
    /// </summary>
    private const int AudienceLines = 20;
    private const int StraightLength = 3;

    /// <summary>
    /// Null means that no bubble is out on this side; Forget and DestroyBubbles set it back.
    /// </summary>
    private Node? m_LeftBubble;
    private Node? m_RightBubble;

    private IEnumerator ScoreRound()
    {
        // Stays true across all the waits below and is cleared only at the very end, once the next
        // round is ready.
        m_InBattle = true;
        m_OurLightning1.Active = m_EnemyLightning1.Active = false;
        double start = Time.Now;
        yield return null;
        while (Time.Now - start < FirstPause)
            yield return null;

        // Checked once, before Restrain sorts the lists; the same answer drives the lightning here
        // and the bonus later.
        var (ownStraight, enemyStraight) = CheckStraight();
        m_OurLightning2.Active = ownStraight;
        m_EnemyLightning2.Active = enemyStraight;
        m_OurPoint.Show(OrgTotalValue);
        m_EnemyPoint.Show(OrgEnemyTotalValue);
        foreach (var piece in PrepareList.Concat(EnemyPrepareList))
        {
            piece.PlayAnimationWait();
            piece.HideWithdraw();
        }
        yield return Wait.Seconds(ShowPause);

        // Must run before the bonuses, because it sets the final totals that they add to.
        yield return Restrain();
        // A lone piece always matches itself, so without this test a one-piece round would earn
        // both same-side bonuses.
        if (PrepareList.Count > 1)
        {
            // The amount grows with the number of pieces: three pieces earn three times
            // SameAttributeAddNum. The player's count is used for both sides.
            yield return Bonus(
                BattleArgsType.BattleTip2Show,
                side => side.All(piece => piece.GetAttrType() == side[0].GetAttrType()),
                PrepareList.Count * SameAttributeAddNum,
                (piece, target) => piece.PlayPoint2(target),
                piece => piece.HideSpark()
            );
            yield return Bonus(
                BattleArgsType.BattleTip3Show,
                side => side.All(piece => piece.GetAttrValue() == side[0].GetAttrValue()),
                PrepareList.Count * SameValueAddNum,
                (piece, target) => piece.PlayPoint3(target),
                piece => piece.HideSameValueEffect()
            );
            yield return Straight(ownStraight, enemyStraight);
        }
        else
        {
            yield return null;
        }

        // ShowBubbles clears both sides before it makes new ones, so testing the left one is
        // enough to start a new pair.
        if (m_LeftBubble == null)
            ShowBubbles();
        foreach (var piece in PrepareList.Concat(EnemyPrepareList))
        {
            piece.PlaySkillAnimation();
            piece.HideAttribute();
        }
        yield return Wait.Seconds(SkillPause);

        m_OurPoint.Shade.Active = m_EnemyPoint.Shade.Active = false;
        m_OurLightning2.Active = m_EnemyLightning2.Active = false;
        m_OurPoint.Move.Restart();
        m_EnemyPoint.Move.Restart();
        yield return Wait.Seconds(ShowPause);

        yield return CountTotalsDown();
        foreach (var bubble in (Node?[])[m_LeftBubble, m_RightBubble])
        {
            // A scale near zero means that the bubble has not spoken yet or has closed already, so
            // there is nothing to shrink.
            if (bubble is { IsDestroyed: false } && bubble.Scale.X > 0.01f)
            {
                // An entrance that is still running must not call anything once the exit has
                // begun.
                bubble.GetTween("Bubble_In").OnComplete = null;
                bubble.GetTween("Bubble_Out").Restart();
            }
        }

        var result = ShowResult();
        yield return Wait.Seconds(ResultPause);

        Fire(BattleArgs.Fill(result));
        // Works on a copy, so the loop holds even if hiding a piece changes the lists.
        foreach (var piece in PrepareList.Concat(EnemyPrepareList).ToList())
            piece.Hide();
        PrepareList.Clear();
        EnemyPrepareList.Clear();
        // With Battle.Round at 3, round 2 moves on to 3, while round 3 stays put and no new
        // enemies are drawn up.
        if (RoundNum < Battle.Round)
        {
            RoundNum++;
            UpdateRound();
            UpdateEnemies();
        }
        m_InBattle = false;
    }

    private IEnumerator Restrain()
    {
        (FinalTotalValue, FinalEnemyTotalValue) = (OrgTotalValue, OrgEnemyTotalValue);
        // The loops below pair pieces by index, so both lists need to be in slot order for
        // opponents to meet.
        SortBySlot();
        int ownSum = 0,
            enemySum = 0;
        for (int i = 0; i < PrepareList.Count && i < EnemyPrepareList.Count; i++)
        {
            var (own, enemy) = (PrepareList[i], EnemyPrepareList[i]);
            // The sign tells who gains: results of 2, -1 and 0 give the player 2 and the enemy 1.
            int para = Restraint(own, enemy);
            if (para > 0)
            {
                ownSum += para;
                own.PlayPoint1(m_OurPoint.Total);
            }
            else if (para < 0)
            {
                enemySum -= para;
                enemy.PlayPoint1(m_EnemyPoint.Total);
            }
            GameEntry.Sound.PlaySound(Constant.Sound.EffectAdd);
        }

        (FinalTotalValue, FinalEnemyTotalValue) = (FinalTotalValue + ownSum, FinalEnemyTotalValue + enemySum);
        // The final totals are already set at this point, so leaving early only skips the display.
        if (ownSum <= 0 && enemySum <= 0)
            yield break;

        Fire(BattleArgs.Fill(BattleArgsType.BattleTip1Show));
        yield return Wait.Seconds(EffectPause);
        if (ownSum > 0)
            m_OurPoint.ShowAdded(ownSum);
        if (enemySum > 0)
            m_EnemyPoint.ShowAdded(enemySum);
        Fire(BattleArgs.Fill(BattleArgsType.BattleTipClose));
        yield return Wait.Seconds(WritePause);
        WriteTotals();
        for (int i = 0; i < PrepareList.Count && i < EnemyPrepareList.Count; i++)
        {
            // An advantage is marked by an up arrow on the winner and a down arrow on the loser,
            // so each side's gain clears one arrow on both pieces.
            if (ownSum > 0)
            {
                PrepareList[i].HideLogicUp();
                EnemyPrepareList[i].HideLogicDown();
            }
            if (enemySum > 0)
            {
                PrepareList[i].HideLogicDown();
                EnemyPrepareList[i].HideLogicUp();
            }
        }
    }

    private IEnumerator Bonus(
        BattleArgsType tip,
        Func<List<BattleTutor>, bool> qualifies,
        int bonus,
        Action<BattleTutor, Node> playPoint,
        Action<BattleTutor> hideMark
    )
    {
        // Both sides are judged on their own, so one, both or neither can earn the bonus, and each
        // that does gets the same amount.
        bool own = qualifies(PrepareList);
        bool enemy = qualifies(EnemyPrepareList);
        if (!own && !enemy)
            yield break;

        yield return Wait.Seconds(ShowPause);
        Fire(BattleArgs.Fill(tip));
        GameEntry.Sound.PlaySound(Constant.Sound.EffectAdd);
        if (own)
            PrepareList.ForEach(piece => playPoint(piece, m_OurPoint.Total));
        if (enemy)
            EnemyPrepareList.ForEach(piece => playPoint(piece, m_EnemyPoint.Total));
        yield return Wait.Seconds(EffectPause);
        Fire(BattleArgs.Fill(BattleArgsType.BattleTipClose));
        // The gain pops up first and the total follows after WritePause, so the player sees what
        // is being added.
        AddBonus(own, enemy, bonus);
        yield return Wait.Seconds(WritePause);
        if (own)
            PrepareList.ForEach(hideMark);
        if (enemy)
            EnemyPrepareList.ForEach(hideMark);
        WriteTotals();
    }

    private IEnumerator Straight(bool own, bool enemy)
    {
        // Both flags come from CheckStraight at the start of the round; nothing is tested again
        // here.
        if (!own && !enemy)
        {
            yield return null;
            yield break;
        }

        yield return Wait.Seconds(ShowPause);
        Fire(BattleArgs.Fill(BattleArgsType.BattleTip4Show));
        GameEntry.Sound.PlaySound(Constant.Sound.EffectAdd);
        if (own)
            m_OurStraightParticles.Play(PointDelay, m_OurPoint.Total);
        if (enemy)
            m_EnemyStraightParticles.Play(PointDelay, m_EnemyPoint.Total);
        yield return Wait.Seconds(StraightPause);
        Fire(BattleArgs.Fill(BattleArgsType.BattleTipClose));
        // The amount is fixed at three times StraightAddNum and does not depend on the number of
        // pieces, unlike the other two bonuses.
        AddBonus(own, enemy, StraightLength * StraightAddNum);
        yield return Wait.Seconds(WritePause);
        WriteTotals();
        m_OurLightning2.Active = m_EnemyLightning2.Active = false;
        yield return null;
    }

    private void AddBonus(bool own, bool enemy, int bonus)
    {
        // Changes the total and pops up the gain, but leaves the total label to a later
        // WriteTotals.
        if (own)
        {
            FinalTotalValue += bonus;
            m_OurPoint.ShowAdded(bonus);
        }
        if (enemy)
        {
            FinalEnemyTotalValue += bonus;
            m_EnemyPoint.ShowAdded(bonus);
        }
    }

    private void WriteTotals()
    {
        m_OurPoint.Write(FinalTotalValue);
        m_EnemyPoint.Write(FinalEnemyTotalValue);
    }

    private IEnumerator CountTotalsDown()
    {
        // Both sides lose the smaller total, so only the lead remains: 12 against 9 ends at 3 and
        // 0, and a draw at 0 and 0.
        int least = Math.Min(FinalTotalValue, FinalEnemyTotalValue);
        var (ownEnd, enemyEnd) = (FinalTotalValue - least, FinalEnemyTotalValue - least);
        double start = Time.Now;
        // The share comes from the clock, so the length does not depend on the frame rate. Halfway
        // from 12 and 9 the values 7.5 and 4.5 are shown as 8 and 4, since halves round to even.
        for (float share = 0; share < 1; share = (float)((Time.Now - start) / CountDown))
        {
            m_OurPoint.Write((int)MathF.Round(float.Lerp(FinalTotalValue, ownEnd, share)));
            m_EnemyPoint.Write((int)MathF.Round(float.Lerp(FinalEnemyTotalValue, enemyEnd, share)));
            yield return null;
        }
        // The loop ends before a share of 1 is drawn, so the exact end values are written here.
        m_OurPoint.Write(ownEnd);
        m_EnemyPoint.Write(enemyEnd);
    }

    private BattleArgsType ShowResult()
    {
        var result =
            FinalTotalValue > FinalEnemyTotalValue ? BattleArgsType.Win
            : FinalTotalValue == FinalEnemyTotalValue ? BattleArgsType.Draw
            : BattleArgsType.Lose;
        for (int i = 0; i < PrepareList.Count; i++)
        {
            var own = PrepareList[i];
            own.StopMartialArtSound();
            var enemy = i < EnemyPrepareList.Count ? EnemyPrepareList[i] : null;
            // In a draw both conditions hold, so both pieces of a pair play the fail animation.
            if (result != BattleArgsType.Lose)
                enemy?.PlayFailAnim();
            if (result != BattleArgsType.Win)
                own.PlayFailAnim();
        }
        return result;
    }

    private void ShowBubbles()
    {
        DestroyBubbles();
        m_LeftBubble = Bubble(inward: 1);
        m_LeftAudiences[Chance.Range(0, SlotCount)].Add(m_LeftBubble);
        m_RightBubble = Bubble(inward: -1);
        m_RightAudiences[Chance.Range(0, SlotCount)].Add(m_RightBubble);
        foreach (var bubble in (Node[])[m_RightBubble, m_LeftBubble])
        {
            // The bubble removes itself once its exit tween is done. The loop variable is new for
            // each pass, so each handler keeps its own bubble.
            bubble.GetTween("Bubble_Out").OnComplete = () => Forget(bubble);
            StartRoutine(Speak(bubble, Chance.Range(AudienceDelayLow, AudienceDelayHigh)));
        }
    }

    private IEnumerator Speak(Node bubble, float delay)
    {
        // The line is drawn before the wait but set only afterwards, when the bubble is known to
        // exist still.
        var line = $"Battle_Audience{Chance.Range(1, AudienceLines + 1)}";
        yield return Wait.Seconds(delay);
        // A long delay can outlast the bubble, which goes at the end of the round.
        if (bubble.IsDestroyed)
            yield break;
        bubble.Get<Text>("Text").Term = line;
        bubble.GetTween("Bubble_In").Restart();
        yield return Wait.Seconds(BubbleSoundPause);
        // Picks one of three sounds by adding 0, 1 or 2 to the first.
        GameEntry.Sound.PlaySound(Constant.Sound.Audience1 + Chance.Range(0, 3));
    }

    private void Forget(Node bubble)
    {
        // Comparing first means that a bubble which ends late cannot clear the field of a newer
        // one.
        if (bubble == m_LeftBubble)
            m_LeftBubble = null;
        if (bubble == m_RightBubble)
            m_RightBubble = null;
        bubble.Destroy();
    }

    private void DestroyBubbles()
    {
        m_LeftBubble?.Destroy();
        m_RightBubble?.Destroy();
        (m_LeftBubble, m_RightBubble) = (null, null);
    }

    /// <summary>The total of one side, with the points that it has just gained.</summary>
    private sealed class PointBoard
    {
        public PointBoard(Node root)
        {
            Root = root;
            Shade = root.Get("Shade");
            Total = root.Get<Text>("BG/Text_Point");
            Added = root.Get("BG/Image_Add");
            Number = root.Get<SpriteRenderer>("BG/Image_Add/Image_Num");
            Move = root.Get("BG").GetTween("Point_Move");
            var fade = Added.GetTween("Add_Out");
            // The number is hidden before the rewind, so restoring its opacity for the next gain
            // does not make it flash up.
            fade.OnComplete = () =>
            {
                Added.Active = false;
                fade.Rewind();
            };
        }

        public Node Root { get; }
        public Node Shade { get; }
        public Text Total { get; }
        public Node Added { get; }
        public SpriteRenderer Number { get; }
        public Tween Move { get; }

        public void Show(int total)
        {
            Root.Active = Shade.Active = true;
            Added.Active = false;
            Write(total);
        }

        public void Write(int total) => Total.Value = $"{total}";

        /// <summary>Back to how the template has it, for the next round.</summary>
        public void Rewind()
        {
            // Returns the board's tweens to their start, and the gained number has to be hidden as
            // well because it may have been caught in mid-show.
            Root.RewindTweens();
            Added.Active = false;
        }

        public void ShowAdded(int points)
        {
            // The sprite is looked up by the number itself, so a gain of 6 asks for a sprite named
            // 6; new point values need a picture to match.
            Number.Sprite = Sprites.Battle($"{points}");
            Added.Active = true;
            // Only the entrance is started here; the template chains Add_Out to it, and that hides
            // the number again.
            Added.GetTween("Add_In").Restart();
        }
    }
}
