namespace MartialClub.Tools;

/// <summary>Collects the faults that the rules find, each with its file and row.</summary>
public sealed class Report
{
    private readonly List<string> m_Faults = [];

    public IReadOnlyList<string> Faults => m_Faults;

    public void Add(string fault)
    {
        // Several rules can stumble over the same missing row.
        if (!m_Faults.Contains(fault))
            m_Faults.Add(fault);
    }

    public void Add(DataRowBase row, string problem) => Add($"{FileOf(row.GetType())}, id {row.Id}: {problem}");

    /// <summary>Reports the row unless the rule holds, and answers whether it does.</summary>
    public bool Require(bool holds, DataRowBase row, string problem)
    {
        if (!holds)
            Add(row, problem);
        return holds;
    }

    /// <summary>Reports the table unless one of its rows matches.</summary>
    public void RequireRow<T>(Predicate<T> match, string description)
        where T : DataRow<T>, new()
    {
        if (DataRow<T>.Table.GetDataRow(match) == null)
            Add($"{FileOf(typeof(T))}: There is no row for {description}.");
    }

    /// <summary>Reports the row unless the id in one of its columns names a row of <typeparamref name="T"/>.</summary>
    public T? RequireLink<T>(DataRowBase row, string column, int id)
        where T : DataRow<T>, new()
    {
        T? target = DataRow<T>.Table.GetDataRow(id);
        Require(target != null, row, $"{column} names {id}, which is not in {FileOf(typeof(T))}.");
        return target;
    }

    /// <summary>Reports the first row at which a column stops counting up by one, or the table when there are no rows.</summary>
    public void RequireSequence<T>(IEnumerable<T> rows, Func<T, int> number, int first, string description)
        where T : DataRow<T>, new()
    {
        int expected = first;
        foreach (T row in rows)
        {
            if (
                !Require(
                    number(row) == expected,
                    row,
                    $"In {description}, {expected} must come next, not {number(row)}."
                )
            )
                return;
            expected++;
        }
        if (expected == first)
            Add($"{FileOf(typeof(T))}: There is no row for {description}.");
    }

    /// <summary>Reports a named parameter unless the rule holds.</summary>
    public void RequireParam(bool holds, string name, string problem) =>
        Require(holds, DRParam.Table.First(row => row.Name == name), $"{name} {problem}");

    private static string FileOf(Type rowType) => rowType.Name["DR".Length..] + ".txt";
}
