/*
 * Builds a page's buttons once, on creation, from the list that the derived panel supplies.
 */
using Wendle.Sdk.Publisher.Simulation;

namespace Wendle.Sdk.Publisher.Samples;

/// <summary>A page of the sample: two columns of buttons.</summary>
public abstract class SamplePanel : Component
{
    private const float Top = 320;
    private const float Gap = 24;

    private static readonly Vector2 ButtonSize = new(502, 130);

    protected static VornSDKManager Sdk => VornSDKManager.Instance;

    protected abstract (string Label, Action Run)[] Buttons { get; }

    protected override void OnCreate()
    {
        foreach (var (index, (label, run)) in Buttons.Index())
        {
            var button = PlainInterface.AddButton(Node, label, ButtonSize);
            // Columns lie half a cell either side of the centre and rows go down. Index 3 gives
            // (0.5, -1), which times (526, 154) and less the top 320 becomes (263, -474).
            var cell = new Vector2((index % 2) - 0.5f, -(index / 2));
            button.RectNode.AnchorAt(new Vector2(0.5f, 1)).AnchoredPosition =
                (cell * (ButtonSize + new Vector2(Gap))) - new Vector2(0, Top);
            button.OnClick.Add(run);
        }
    }
}
