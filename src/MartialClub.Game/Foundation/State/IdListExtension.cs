namespace MartialClub.Game;

internal static class IdListExtension
{
    /// <summary>Puts an id into a list that holds each at most once, or takes it out.</summary>
    public static void SetMember(this List<int> ids, int id, bool member)
    {
        if (!member)
            ids.Remove(id);
        else if (!ids.Contains(id))
            ids.Add(id);
    }
}
