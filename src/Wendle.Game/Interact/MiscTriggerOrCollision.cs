/*
 * Receives contacts in OnContact, picks the flag and event for the phase and kind, and passes the
 * contact on if the flag is on and IsPass accepts the other node. The flags start off, so nothing
 * is relayed until one is set. An accepted contact can also destroy the node.
 */
namespace Wendle.Game.Interact;

/// <summary>Relays its object's physical contacts, filtered by the other object, its tag and its layer.</summary>
public sealed class MiscTriggerOrCollision : Component, IContactListener
{
    public bool isCollisionEnter2D;
    public bool isCollisionExit2D;
    public bool isCollisionStay2D;
    public bool isTriggerEnter2D;
    public bool isTriggerStay2D;
    public bool isTriggerExit2D;

    /// <summary>Accepts every other object, whatever the filters say.</summary>
    public bool isAll = true;

    public Node? targetGo;
    public string targetTag = "";

    /// <summary>The mask of one layer; 0 or less for any.</summary>
    public int targetLayer;

    /// <summary>The object is destroyed by its first accepted contact.</summary>
    public bool isAutoDestory;

    private Collider2D? collider2d;

    public event Action<Collider2D>? OnTriggerEnter2DEvent;

    public event Action<Collider2D>? OnTriggerStay2DEvent;

    public event Action<Collider2D>? OnTriggerExit2DEvent;

    public event Action<Contact2D>? OnCollisionEnter2DEvent;

    public event Action<Contact2D>? OnCollisionStay2DEvent;

    public event Action<Contact2D>? OnCollisionExit2DEvent;

    /// <summary>
    /// A filter left unset lets everything through, and those that are set must all hold. The layer
    /// test is for equality, so a mask that joins two layers matches neither.
    /// </summary>
    public bool IsPass(Node other) =>
        isAll
        || ((targetGo is null || targetGo == other)
            && (targetTag is "" || other.Tag == targetTag)
            && (targetLayer <= 0 || targetLayer == Layers.MaskOf(other.Layer)));

    public void EnableCollider(bool isEnabled) => (collider2d ??= Node.Require<Collider2D>()).Enabled = isEnabled;

    public void OnContact(Contact2D contact)
    {
        // Both kinds are looked up here and IsTrigger picks one below: an entering trigger needs
        // isTriggerEnter2D, whatever isCollisionEnter2D says. A phase other than Enter and Stay
        // counts as an exit.
        var (isTriggerOn, onTrigger, isCollisionOn, onCollision) = contact.Phase switch
        {
            ContactPhase.Enter => (isTriggerEnter2D, OnTriggerEnter2DEvent, isCollisionEnter2D, OnCollisionEnter2DEvent),
            ContactPhase.Stay => (isTriggerStay2D, OnTriggerStay2DEvent, isCollisionStay2D, OnCollisionStay2DEvent),
            _ => (isTriggerExit2D, OnTriggerExit2DEvent, isCollisionExit2D, OnCollisionExit2DEvent),
        };
        if (!(contact.IsTrigger ? isTriggerOn : isCollisionOn) || !IsPass(contact.Other.Node))
            return;

        if (contact.IsTrigger)
            onTrigger?.Invoke(contact.Other);
        else
            onCollision?.Invoke(contact);
        // Comes after the event, so that listeners run first; the node goes even if nobody
        // listens.
        if (isAutoDestory)
            Node.Destroy();
    }
}
