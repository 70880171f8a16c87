namespace MartialClub.Game;

/// <param name="error">Null on success.</param>
public delegate void LoadAssetCallback<in T>(string assetName, T? asset, string? error);
