namespace MartialClub.Tools;

/// <summary>
/// How a player who reads the board fills a round's slots: every order of the pieces is scored against the
/// enemies on show, as the board will score it, and the weakest order that still wins is taken, keeping the strong
/// pieces for the rounds to come. A masked enemy counts as the strongest that may still come, with no restraint.
/// </summary>
public static class BattlePlan
{
    public static List<BattleTutor> Choose(BattleField field)
    {
        int slots = field.Battle.TutorNumber(field.RoundNum);
        var enemies = EnemiesBySlot(field);
        int unseen = field.Battle.Enemy.Select(pair => pair.Value).DefaultIfEmpty(0).Max();
        var best = new List<BattleTutor>();
        (bool Wins, int Used, int Margin) bestKey = (false, int.MaxValue, int.MinValue);
        // Pieces already set stay where they are: the plan goes on from them, and stays the same plan.
        var placed = field.PrepareList.ToList();
        var pool = placed.Concat(field.TutorList).Distinct().ToList();
        foreach (var order in Orders(pool, slots))
        {
            if (!order.Take(placed.Count).SequenceEqual(placed))
                continue;
            int margin = Margin(field, order, enemies, unseen);
            var key = (Wins: margin > 0, Used: order.Sum(piece => piece.GetAttrValue()), Margin: margin);
            if (Better(key, bestKey))
                (best, bestKey) = (order, key);
        }
        return best;
    }

    // A win with the least strength, else the best margin.
    private static bool Better((bool Wins, int Used, int Margin) a, (bool Wins, int Used, int Margin) b) =>
        a.Wins != b.Wins ? a.Wins
        : a.Wins ? a.Used < b.Used || (a.Used == b.Used && a.Margin > b.Margin)
        : a.Margin > b.Margin;

    /// <summary>The round's enemies in the order that they will stand in: a masked one takes the first free slot.</summary>
    private static List<BattleTutor> EnemiesBySlot(BattleField field)
    {
        var shown = field.EnemyPrepareList.Where(piece => !piece.GetInMask()).ToList();
        var taken = shown.Select(piece => piece.ShadeIndex).ToHashSet();
        var free = Enumerable.Range(0, BattleField.SlotCount).Where(slot => !taken.Contains(slot)).ToList();
        var masked = field.EnemyPrepareList.Where(piece => piece.GetInMask()).ToList();
        return
        [
            .. shown
                .Select(piece => (Slot: piece.ShadeIndex, Piece: piece))
                .Concat(masked.Select((piece, i) => (Slot: free[i], Piece: piece)))
                .OrderBy(entry => entry.Slot)
                .Select(entry => entry.Piece),
        ];
    }

    private static int Margin(BattleField field, List<BattleTutor> own, List<BattleTutor> enemies, int unseen)
    {
        int ours = own.Sum(piece => piece.GetAttrValue()) + Bonus(field, own);
        int theirs = enemies.Sum(piece => piece.GetInMask() ? unseen : piece.GetAttrValue());
        if (!enemies.Any(piece => piece.GetInMask()))
            theirs += Bonus(field, enemies);
        for (int i = 0; i < own.Count && i < enemies.Count; i++)
        {
            if (enemies[i].GetInMask())
                continue;
            int para = Restraint(own[i].GetAttrType(), enemies[i].GetAttrType());
            if (para > 0)
                ours += para;
            else
                theirs -= para;
        }
        return ours - theirs;
    }

    private static int Bonus(BattleField field, List<BattleTutor> side)
    {
        if (side.Count < 2)
            return 0;
        int bonus = 0;
        if (side.All(piece => piece.GetAttrType() == side[0].GetAttrType()))
            bonus += side.Count * field.SameAttributeAddNum;
        if (side.All(piece => piece.GetAttrValue() == side[0].GetAttrValue()))
            bonus += side.Count * field.SameValueAddNum;
        var values = side.Select(piece => piece.GetAttrValue()).Order().ToArray();
        if (values.Length == BattleField.SlotCount && values[1] == values[0] + 1 && values[2] == values[1] + 1)
            bonus += BattleField.SlotCount * field.StraightAddNum;
        return bonus;
    }

    private static int Restraint(AttributeType own, AttributeType enemy) =>
        DRLogic.Table.GetDataRow(row => row.RoleType == own && row.BlockType == enemy)?.Para ?? 0;

    private static IEnumerable<List<BattleTutor>> Orders(IReadOnlyList<BattleTutor> pieces, int count)
    {
        if (count == 0)
        {
            yield return [];
            yield break;
        }
        foreach (var piece in pieces)
        {
            foreach (var rest in Orders([.. pieces.Where(other => other != piece)], count - 1))
                yield return [piece, .. rest];
        }
    }
}
