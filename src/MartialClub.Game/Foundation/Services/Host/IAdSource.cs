namespace MartialClub.Game;

/// <summary>A form that asks for rewarded adverts.</summary>
public interface IAdSource
{
    /// <summary>Grant the reward when the advert was played and its type is this form's own.</summary>
    void AdEvent(bool played, AdType adType);
}
