using Wendle.Engine.UI;
using Wendle.Framework.Core;

namespace Wendle.Framework.UI;

/// <summary>Shows modal messages with one or two buttons, stacked so that only the newest is seen.</summary>
public class DialogWindow : MonoSingleton<DialogWindow>
{
    public Node dialogPrefab1 = null!;
    public Node dialogPrefab2 = null!;

    /// <summary>"Do not show again".</summary>
    public Toggle toggle = null!;
    public Text txttoggle = null!;

    /// <summary>The open dialogs, newest last.</summary>
    private readonly List<DialogWindowPanelBase> list_DialogGos = [];

    /// <summary>For the caller's own use.</summary>
    public bool IsShow { get; set; }

    /// <summary>The <paramref name="extra"/> text follows the message untranslated.</summary>
    public DialogWindowPanel1 ShowDialog1(string info, string centerText, string extra = "", bool isAutoHide = true) =>
        Open<DialogWindowPanel1>(dialogPrefab1, isAutoHide).Show().SetDataText(info.ToLocalization() + extra, centerText.ToLocalization());

    /// <summary>The <paramref name="extra"/> text follows the message untranslated.</summary>
    public DialogWindowPanel2 ShowDialog2(
        string info, string leftText, string rightText, string extra = "", bool isAutoHide = true, bool isImmediate = false)
    {
        var panel = Open<DialogWindowPanel2>(dialogPrefab2, isAutoHide);
        panel.IsImmediate = isImmediate;
        return panel.Show().SetDataText(info.ToLocalization() + extra, leftText.ToLocalization(), rightText.ToLocalization());
    }

    /// <summary>Shows or hides the toggle, and makes the callback the only one that hears it change.</summary>
    public void SetToggleState(bool show, Action<bool>? callback = null)
    {
        toggle.OnValueChanged.Clear();
        toggle.OnValueChanged.Add(callback);
        toggle.Node.IsActive = show;
        if (!show)
            return;

        txttoggle.Content = "是否不再提示？".ToLocalization();
        toggle.Node.MoveToLast();
    }

    /// <summary>Closes every dialog at once, without fades or callbacks.</summary>
    public void Dispose()
    {
        for (int i = list_DialogGos.Count - 1; i >= 0; i--)
            list_DialogGos[i].Node.Destroy();
        list_DialogGos.Clear();
    }

    private T Open<T>(Node template, bool isAutoHide)
        where T : DialogWindowPanelBase
    {
        list_DialogGos.LastOrDefault()?.Fade(false);

        // In the middle of the window, which is at the world's origin only for as long as the camera is.
        var node = template.Copy(Node);
        (node.LocalPosition, node.LocalScale, node.Rotation, node.IsActive) = (Vector3.Zero, Vector3.One, Quaternion.Identity, true);

        var panel = node.Require<T>();
        panel.IsAutoHide = isAutoHide;
        panel.OnHide += () =>
        {
            list_DialogGos.Remove(panel);
            list_DialogGos.LastOrDefault()?.Fade(true);
        };
        list_DialogGos.Add(panel);
        return panel;
    }
}
