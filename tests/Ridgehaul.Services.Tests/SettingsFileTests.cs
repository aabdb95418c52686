/*
 * Checks that the settings file lies beside the built tests and reads as the defaults, and that
 * unusable content leaves those defaults in force.
 */
namespace Ridgehaul.Services.Tests;

public sealed class SettingsFileTests
{
    [Fact]
    public void The_shipped_file_documents_the_defaults_and_a_senseless_one_falls_back_on_them()
    {
        using var game = TestGame.InScene(_ => { });
        Assert.True(File.Exists(Path.Combine(AppContext.BaseDirectory, SettingsFile.Name)));
        Assert.Equal(new BuildSettings(), Platform.Settings);

        game.ExpectError("Could not read");
        // Text in place of an object, a null and a number in place of text: three ways to misfit.
        foreach (var senseless in new object[] { "text", new { account = (string?)null }, new { webPage = 5 } })
        {
            game.WithSettings(senseless);
            Assert.Equal(new BuildSettings(), Platform.Settings);
        }
    }
}
