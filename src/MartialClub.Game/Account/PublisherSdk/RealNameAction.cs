namespace MartialClub.Game;

/// <summary>Hears how a real-name check ended.</summary>
/// <param name="code">When passed: 0 an adult, 1 a minor in the permitted hour, 2 a minor outside it.</param>
public delegate void RealNameAction(bool isRealName, int code, string msg);
