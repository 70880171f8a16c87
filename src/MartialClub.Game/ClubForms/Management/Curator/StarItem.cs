namespace MartialClub.Game;

/// <summary>One star of a rank: an empty socket, and the star that fills it.</summary>
public sealed class StarItem : Node
{
    private readonly Image m_ImgStarFill;

    public StarItem(float size)
    {
        this.Sized(size, size).With(Kit.Icon("U_StarEmpty", size), m_ImgStarFill = Kit.Icon("U_Star", size).Hidden());
    }

    public bool Filled => m_ImgStarFill.Active;

    public void Swith(bool fill) => m_ImgStarFill.Active = fill;
}
