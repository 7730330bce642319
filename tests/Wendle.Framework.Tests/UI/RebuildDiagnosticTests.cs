/*
 * Checks that UITools_FindUIRebuild logs the elements that cause a canvas rebuild, once each.
 */
using Wendle.Engine.UI;
using Wendle.Framework.UI.Ovin.UI_Tools;
using Wendle.Testing;
using static Wendle.Testing.InterfaceStage;

namespace Wendle.Framework.Tests.UI;

public class RebuildDiagnosticTests
{
    [Fact]
    public void Only_what_has_changed_is_named_and_only_once()
    {
        using var stage = new InterfaceStage();
        var row = stage.Box().Add<HorizontalLayout>().Node;
        var (growing, doomed) = (stage.Block(Red, parent: row), stage.Block(Blue));
        (row.Name, growing.Node.Name) = ("Row", "Growing");
        stage.Block(Green);
        Node.Create("Diagnostic").Add<UITools_FindUIRebuild>();
        // Building the scene causes rebuilds too, so these frames let them be reported before the
        // log is cleared.
        stage.Step(3);
        stage.Host.Entries.Clear();

        growing.RectNode.Width = doomed.RectNode.Width = 50;
        doomed.Node.Destroy();
        stage.Step(5);

        // Row is named because its layout answers for the resized child. The doomed block also
        // changed, but was destroyed before the next frame; the green one never changed.
        Assert.Equal(["Row引起Canvas网格重建", "Growing引起Canvas网格重建"], stage.Messages);
    }
}
