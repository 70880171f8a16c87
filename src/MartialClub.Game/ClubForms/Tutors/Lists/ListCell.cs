namespace MartialClub.Game;

/// <summary>A card in the list of a <see cref="ListForm{TCell,TEntry}"/>, which it asks for its entry by an event.</summary>
public abstract class ListCell : GameNode, IListCell
{
    protected ListCell(float height) => this.Sized(Kit.ContentWidth, height).With(Kit.Card(Kit.ContentWidth, height));

    public int Index { get; private set; }

    public void OnBind(int index)
    {
        // Unseen until the form has answered, or it would show its last entry for a frame.
        (Index, Alpha) = (index, 0);
        Fire(CreateDataSourceArgs(index));
    }

    protected abstract GameEventArgs CreateDataSourceArgs(int index);
}
