/*
 * Builds simple interface nodes in code: a card is a sized node with a coloured plate, a label is
 * text stretched over its parent, and a button is a card with a label on it.
 */
using Wendle.Engine.Typography;
using Wendle.Engine.UI;

namespace Wendle.Sdk.Publisher.Simulation;

/// <summary>The cards, labels and buttons of the simulated adverts and the sample pages. They need no content.</summary>
internal static class PlainInterface
{
    public static Color Paper => Color.Rgb(0xF4EDDD);

    public static Color Ink => Color.Rgb(0x2F4348);

    public static Color Face => Color.Rgb(0xDCCFB2);

    public static Color Accent => Color.Rgb(0xB5452F);

    public static RectNode AddCard(Node parent, string name, Vector2 size, Color color)
    {
        var card = parent.Attach(new RectNode(name) { Size = size });
        card.Add(new Plate { Color = color });
        return card;
    }

    public static void AddLabel(Node parent, string text, Color color, float fontSize)
    {
        var label = parent.AddRect("Label").Stretch();
        // The label is stretched, so this offset makes it 16 units smaller than its parent each
        // way: on a button 84 wide, the text gets 68.
        label.SizeOffset = new Vector2(-16);
        label.Add(new Text
        {
            Content = text,
            Color = color,
            Format = new TextFormat(fontSize, TextAlignment.Center),
            ShrinksToFit = true,
            IsPointerTarget = false,
        });
    }

    /// <summary>Its node is named after its label.</summary>
    public static Button AddButton(Node parent, string label, Vector2 size)
    {
        var card = AddCard(parent, label, size, Face);
        AddLabel(card, label, Ink, 44);
        // The label is no pointer target, so a press on the text falls to the card that carries
        // the button.
        return card.Add<Button>();
    }
}
