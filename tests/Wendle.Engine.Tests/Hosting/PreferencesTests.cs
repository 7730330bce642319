/*
 * Checks that preferences pass from one run to the next, by starting several apps in turn on the
 * same host.
 */
using Wendle.Engine.Hosting;
using Wendle.Testing;

namespace Wendle.Engine.Tests.Hosting;

public sealed class PreferencesTests
{
    [Fact]
    public void Values_outlive_the_run_and_a_damaged_file_counts_as_empty()
    {
        var host = new HeadlessHost();
        using (new TestApp(host))
        {
            Preferences.Set("language", "中文");
            Preferences.Set("starts", -3);
        }

        using (new TestApp(host))
            Assert.Equal(("中文", -3, 9), (Preferences.GetText("language"), Preferences.GetInt("starts"), Preferences.GetInt("absent", 9)));

        // Single also demands that just one file was written. The new text is JSON that breaks off
        // after a key.
        File.WriteAllText(Directory.GetFiles(host.Folders.Persistent).Single(), "{\"language\"");
        using (new TestApp(host))
            Assert.False(Preferences.Has("language"));
    }
}
