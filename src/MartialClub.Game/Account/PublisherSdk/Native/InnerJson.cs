using System.Text.Json.Serialization;

namespace MartialClub.Game;

/// <summary>The result that an event of the native iOS SDK carries.</summary>
/// <param name="Ret">1 for success.</param>
/// <param name="Cki">1 while the app is in store review.</param>
public readonly record struct InnerJson(
    [property: JsonPropertyName("ret")] int Ret,
    [property: JsonPropertyName("msg")] string? Msg,
    [property: JsonPropertyName("uid")] string? Uid,
    [property: JsonPropertyName("cki")] int Cki
);
