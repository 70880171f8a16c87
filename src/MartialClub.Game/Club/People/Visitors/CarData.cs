namespace MartialClub.Game;

/// <param name="capacity">How many trainees the car brings.</param>
public sealed class CarData(int entityId, int typeId, int capacity) : EntityData(entityId, typeId)
{
    public int Capacity { get; } = capacity;
}
