namespace Vestrel.Engine.UI;

/// <summary>A control the pointer can operate; routing passes over it while this is false.</summary>
public interface IInteractable
{
    bool IsInteractable { get; }
}
