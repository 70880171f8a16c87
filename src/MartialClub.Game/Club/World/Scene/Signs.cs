namespace MartialClub.Game;

/// <summary>The gold lettering on the club's name boards.</summary>
public static class Signs
{
    public static readonly TextStyle Gold = new(40, Color.Hex(0xf6d56a)) { Wrap = false };

    /// <summary>For a board that is part of a building's picture.</summary>
    public static Text Lettering(string term) => new Text(Gold, term).Sized(2.56f, 0.56f);

    public static Node Board(string? term = null) =>
        new SpriteRenderer(Sprites.Scene("Inner_Sign"))
            .Sorted(DrawOrder.Sign)
            .With(term == null ? null : new Text(Gold.Sized(34), term).Sized(2, 0.5f));
}
