namespace Wendle.Engine.Physics;

/// <summary>A component that hears of the contacts of its node's colliders and of its node's body, after each physics step.</summary>
public interface IContactListener
{
    void OnContact(Contact2D contact);
}
