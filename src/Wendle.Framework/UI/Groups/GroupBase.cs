namespace Wendle.Framework.UI;

/// <summary>Applies one setting to every component of a kind on its node, or on the node and all below it.</summary>
public abstract class GroupBase<T> : Component
    where T : Component
{
    public T[] Components = [];

    private bool includeChild;

    /// <summary>Also takes the components of every descendant, inactive ones included.</summary>
    public bool IncludeChild
    {
        get => includeChild;
        set
        {
            includeChild = value;
            InitComponents();
        }
    }

    public void InitComponents() => Components = [.. includeChild ? Node.GetAllBelow<T>() : Node.GetAll<T>()];

    protected override void OnChildrenChanged() => InitComponents();

    protected void SwitchAll(bool isEnabled)
    {
        foreach (var component in Components.Where(component => component.Enabled != isEnabled))
            component.Enabled = isEnabled;
    }
}
