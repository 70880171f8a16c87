namespace MartialClub.Game;

/// <summary>Over a clerk or a trainee who has dozed off.</summary>
public sealed class ReceptionBubbleEffect : CountdownBubble
{
    protected override GameEventArgs TapEvent() => ReceptionClickEventArgs.Fill(1);
}
