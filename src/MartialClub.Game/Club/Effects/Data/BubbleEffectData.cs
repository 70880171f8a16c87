namespace MartialClub.Game;

/// <summary>A mood, or a line of dialog, which brings its own mood.</summary>
public sealed class BubbleEffectData(int entityId, int typeId, int parentId, Emotion emotion, DRDialog? dialog)
    : ChildEntityData(entityId, typeId, parentId)
{
    public Emotion Emotion { get; } = emotion;
    public DRDialog? Dialog { get; } = dialog;
}
