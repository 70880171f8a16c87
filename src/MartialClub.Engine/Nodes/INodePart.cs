namespace MartialClub.Engine;

/// <summary>What a template can list inside a node: a child, a tween or a clip player.</summary>
public interface INodePart
{
    void AttachTo(Node node);
}
