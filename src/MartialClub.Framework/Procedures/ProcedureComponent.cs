namespace MartialClub.Framework;

/// <summary>Runs exactly one procedure at a time, and keeps the values that they hand to each other.</summary>
public sealed class ProcedureComponent(params Procedure[] procedures)
{
    private readonly Dictionary<string, object> m_Data = [];

    public Procedure? CurrentProcedure { get; private set; }

    public T GetProcedure<T>()
        where T : Procedure => procedures.OfType<T>().First();

    /// <summary>Leaves the current procedure and enters the next, at once.</summary>
    public void ChangeState<T>()
        where T : Procedure
    {
        Leave(isShutdown: false);
        CurrentProcedure = GetProcedure<T>();
        Log.Info($"Enter {typeof(T).Name}.");
        CurrentProcedure.OnEnter(this);
    }

    public T GetData<T>(string key, T defaultValue) =>
        m_Data.TryGetValue(key, out object? value) ? (T)value : defaultValue;

    public void SetData(string key, object value) => m_Data[key] = value;

    public void RemoveData(string key) => m_Data.Remove(key);

    public void Update() =>
        Log.Guard(CurrentProcedure, static current => current?.OnUpdate(Time.Delta, Time.RealDelta));

    public void Shutdown() => Leave(isShutdown: true);

    private void Leave(bool isShutdown)
    {
        Log.Guard(() => CurrentProcedure?.OnLeave(isShutdown));
        CurrentProcedure = null;
    }
}
