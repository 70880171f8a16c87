using System.Diagnostics.CodeAnalysis;

namespace MartialClub.Framework;

/// <summary>
/// The settings service: typed values over the preference store. The first read of a name fixes its value for the
/// run, the default of a missing name included. There is no load step: the store reads its whole file when it opens.
/// </summary>
public sealed class SettingHelper
{
    private readonly PreferenceStore m_Store;

    private readonly Dictionary<string, int> m_CachedIntData = [];
    private readonly Dictionary<string, bool> m_CachedBoolData = [];
    private readonly Dictionary<string, float> m_CachedFloatData = [];
    private readonly Dictionary<string, string> m_CachedStringData = [];

    /// <summary>Takes up a store. What its opening moved aside is logged now, since the log is open.</summary>
    public SettingHelper(PreferenceStore store)
    {
        m_Store = store;
        foreach (var aside in store.SetAside)
            Log.Warning(aside.Describe("The save file"));
    }

    /// <inheritdoc cref="PreferenceStore.SetAside"/>
    public IReadOnlyList<DamagedFile> SetAside => m_Store.SetAside;

    /// <summary>How many values this run has read or written.</summary>
    public int Count =>
        m_CachedIntData.Count + m_CachedBoolData.Count + m_CachedFloatData.Count + m_CachedStringData.Count;

    /// <summary>Writes to disk now. Changes get there within a second without it. False when the write failed.</summary>
    public bool Save() => m_Store.Flush();

    public bool HasSetting(string name) => m_Store.Has(name);

    /// <inheritdoc cref="PreferenceStore.HoldsText"/>
    public bool HoldsText(string name) => m_Store.HoldsText(name);

    /// <inheritdoc cref="PreferenceStore.Move"/>
    public void MoveSetting(string from, string to)
    {
        RemoveCached(from);
        RemoveCached(to);
        m_Store.Move(from, to);
    }

    public bool RemoveSetting(string name)
    {
        RemoveCached(name);
        m_Store.Remove(name);
        return true;
    }

    public void RemoveAllSettings()
    {
        m_CachedIntData.Clear();
        m_CachedBoolData.Clear();
        m_CachedFloatData.Clear();
        m_CachedStringData.Clear();
        m_Store.RemoveAll();
    }

    /// <summary>The names this run has read or written.</summary>
    public string[] GetAllSettingNames() =>
        [.. m_CachedIntData.Keys, .. m_CachedBoolData.Keys, .. m_CachedFloatData.Keys, .. m_CachedStringData.Keys];

    public void GetAllSettingNames(List<string> results)
    {
        if (results == null)
            throw new ArgumentException("Results is invalid.");
        results.Clear();
        results.AddRange(GetAllSettingNames());
    }

    public bool GetBool(string name, bool defaultValue = false) =>
        m_CachedBoolData.TryGetValue(name, out bool value)
            ? value
            : m_CachedBoolData[name] = m_Store.GetInt(name, defaultValue ? 1 : 0) != 0;

    public int GetInt(string name, int defaultValue = 0) =>
        m_CachedIntData.TryGetValue(name, out int value)
            ? value
            : m_CachedIntData[name] = m_Store.GetInt(name, defaultValue);

    public float GetFloat(string name, float defaultValue = 0) =>
        m_CachedFloatData.TryGetValue(name, out float value)
            ? value
            : m_CachedFloatData[name] = m_Store.GetFloat(name, defaultValue);

    public string GetString(string name) => GetString(name, "");

    [return: NotNullIfNotNull(nameof(defaultValue))]
    public string? GetString(string name, string? defaultValue)
    {
        if (m_CachedStringData.TryGetValue(name, out string? value))
            return value;
        value = m_Store.GetString(name) ?? defaultValue;
        return value == null ? null : m_CachedStringData[name] = value;
    }

    public T? GetObject<T>(string name)
        where T : class => RecordJson.Read<T>(GetString(name));

    /// <exception cref="System.Text.Json.JsonException">The text, an empty one too, is not such a record.</exception>
    public T? GetObject<T>(string name, T? defaultObject)
        where T : class => GetString(name, null) is { } text ? RecordJson.Parse<T>(text) : defaultObject;

    public void SetBool(string name, bool value) => m_Store.SetInt(name, (m_CachedBoolData[name] = value) ? 1 : 0);

    public void SetInt(string name, int value) => m_Store.SetInt(name, m_CachedIntData[name] = value);

    /// <summary>The run goes on with what the file holds, which for NaN is 0.</summary>
    public void SetFloat(string name, float value)
    {
        m_Store.SetFloat(name, value);
        m_CachedFloatData[name] = m_Store.GetFloat(name, value);
    }

    public void SetString(string name, string value) => m_Store.SetString(name, m_CachedStringData[name] = value);

    /// <inheritdoc cref="PreferenceStore.SetString(string, Func{string})"/>
    public void SetString(string name, Func<string> makeValue)
    {
        m_CachedStringData.Remove(name);
        m_Store.SetString(name, makeValue);
    }

    // A null object leaves no text behind, so the name goes from the store as well as from the cache.
    public void SetObject(string name, object? value)
    {
        if (value == null)
            RemoveSetting(name);
        else
            SetString(name, RecordJson.Write(value));
    }

    private void RemoveCached(string name)
    {
        m_CachedIntData.Remove(name);
        m_CachedBoolData.Remove(name);
        m_CachedFloatData.Remove(name);
        m_CachedStringData.Remove(name);
    }
}
