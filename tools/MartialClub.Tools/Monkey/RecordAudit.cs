using System.Text.Json;
using System.Text.RegularExpressions;

namespace MartialClub.Tools;

/// <summary>Looks through the saved records for counts below zero and numbers that are none.</summary>
public static partial class RecordAudit
{
    public static void ThrowIfUnsound()
    {
        foreach (object record in (object[])[UserInfo.Inst.Player, UserInfo.Inst.Game, .. UserInfo.Inst.MapDic.Values])
        {
            string text = RecordJson.Write(record);
            if (text.Contains("NaN", StringComparison.Ordinal) || text.Contains("Infinity", StringComparison.Ordinal))
                throw new PlayException($"A record holds a number that is none: {text}");
            using var json = JsonDocument.Parse(text);
            Visit(record.GetType().Name, json.RootElement);
        }
    }

    // Places in the world may be anything, and -1 stands for "none" in ids, indexes, positions and start times, for
    // "locked" in the copies held of a book and for "the raid is over" in the robber tip's timer. A curator's effect
    // that takes time or cost down is a share of it below 0, and the writing speed-up's seconds left end a little
    // below 0, counted down by half seconds.
    [GeneratedRegex(@"\.[xyz]$")]
    private static partial Regex Coordinate();

    [GeneratedRegex(
        @"(Id|Index|Position|Pos|Order|CurBattle|StartTime|PrevChallengeType|IdDic\.\d+|BookDic\.\d+|RobberTipTimer)$"
    )]
    private static partial Regex MayBeNone();

    [GeneratedRegex(@"(DownEffectValue|WriteSpeedUpStartTime)$")]
    private static partial Regex AtLeastMinusOne();

    private static void Visit(string path, JsonElement value)
    {
        switch (value.ValueKind)
        {
            case JsonValueKind.Object:
                foreach (var member in value.EnumerateObject())
                    Visit($"{path}.{member.Name}", member.Value);
                break;
            case JsonValueKind.Array:
                foreach (var item in value.EnumerateArray())
                    Visit(path, item);
                break;
            case JsonValueKind.Number when value.GetDouble() is < 0 and var number:
                if (
                    !Coordinate().IsMatch(path)
                    && !(number == -1 && MayBeNone().IsMatch(path))
                    && !(number >= -1 && AtLeastMinusOne().IsMatch(path))
                )
                    throw new PlayException($"{path} is {number}.");
                break;
        }
    }
}
