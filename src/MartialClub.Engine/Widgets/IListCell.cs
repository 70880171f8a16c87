namespace MartialClub.Engine;

/// <summary>A row or tile of a <see cref="RecyclingList{TCell}"/>.</summary>
public interface IListCell
{
    /// <summary>Once, after the cell is made.</summary>
    void OnInit() { }

    /// <summary>The cell now shows this entry.</summary>
    void OnBind(int index);

    /// <summary>The list has taken the cell back.</summary>
    void OnRecycle() { }
}
