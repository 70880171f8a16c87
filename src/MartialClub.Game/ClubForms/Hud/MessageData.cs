/*
 * Carries what MessageForm shows: a non-empty Term makes it a text, anything else a reward, and
 * each Create overload fills one kind.
 */
namespace MartialClub.Game;

/// <summary>A notice: a term with its parameters, or a reward.</summary>
public sealed record MessageData
{
    public string? Term { get; init; }
    public int? GlossaParameter { get; init; }
    public string GlossaParameterStr { get; init; } = "";
    public double Coin { get; init; }
    public double JadeCoin { get; init; }
    /// <summary>
    /// With 0 the form shows a general book icon instead of looking the book up.
    /// </summary>
    public int BookId { get; init; }
    public int BookCount { get; init; }
    /// <summary>
    /// Above zero, it is shown alone and the other rewards are left out.
    /// </summary>
    public int TutorExp { get; init; }

    public static MessageData Create(string term, int? intParam, string textParam) =>
        new()
        {
            Term = term,
            GlossaParameter = intParam,
            GlossaParameterStr = textParam,
        };

    public static MessageData Create(double coin, double jadeCoin, int bookId, int bookCount) =>
        new()
        {
            Coin = coin,
            JadeCoin = jadeCoin,
            BookId = bookId,
            BookCount = bookCount,
        };

    public static MessageData Create(int exp) => new() { TutorExp = exp };
}
