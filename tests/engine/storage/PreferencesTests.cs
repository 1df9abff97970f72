/*
 * Checks that preferences survive a restart, a damaged file and a failed save, and that no file
 * name leads out of the data folder. Reopen stands for the restart: it opens the same folder
 * again, so what was not saved is lost and values come from the disk. Each test works in its own
 * temporary folder.
 */
namespace Skyvantor.Tests.Storage;

public sealed class PreferencesTests : EngineTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("skyvantor-").FullName;

    public PreferencesTests() => Reopen();

    private string SaveFile => Path.Combine(folder, PreferenceFile.Name);

    [Fact]
    public void Saved_values_keep_their_type_and_another_type_reads_as_the_default()
    {
        Preferences.SetInt("coins", 7);
        Preferences.SetFloat("distance", 3f);
        // NaN is not accepted, so the 3 set before it stays.
        Preferences.SetFloat("distance", float.NaN);
        Preferences.SetString("name", "直升机 \"1\"");
        Preferences.Save();
        // Set after the save and never written, so the reopened file must still say 7.
        Preferences.SetInt("coins", 8);
        Reopen();

        Assert.Equal(7, Preferences.GetInt("coins"));
        Assert.Equal(3f, Preferences.GetFloat("distance"));
        Assert.Equal("直升机 \"1\"", Preferences.GetString("name"));
        Assert.Equal(-1, Preferences.GetInt("distance", -1));
        Assert.Equal(-1f, Preferences.GetFloat("coins", -1f));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"coins\": 2")]
    [InlineData("[1, 2]")]
    public void A_damaged_file_is_set_aside_for_good_and_the_last_good_one_is_used(string damage)
    {
        SaveCoins(1);
        // The second round shows that the damaged file did not overwrite the good copy, which
        // still holds 1, and that the next damaged file gets a name of its own.
        for (int round = 0; round < 2; round++)
        {
            SaveCoins(2);
            File.WriteAllText(SaveFile, damage);
            Reopen();
            Assert.Equal(1, Preferences.GetInt("coins"));
        }

        Assert.Equal([damage, damage], Directory.GetFiles(folder, "*damaged*").Select(File.ReadAllText));
    }

    [Fact]
    public void A_failed_save_is_reported_loses_nothing_and_is_made_up_by_the_next()
    {
        SaveCoins(1);
        // A directory with the name of the temporary file makes writing fail, while the real file
        // stays untouched.
        DirectoryInfo obstacle = Directory.CreateDirectory(SaveFile + ".tmp");
        Assert.False(SaveCoins(2));
        Assert.Contains("\"coins\": 1", File.ReadAllText(SaveFile));

        obstacle.Delete();
        // Nothing is set again here, so the failed save must have left the change marked as
        // unsaved.
        Assert.True(Preferences.Save());
        Reopen();
        Assert.Equal(2, Preferences.GetInt("coins"));
    }

    [Theory]
    [InlineData("../outside")]
    [InlineData("..\\outside")]
    [InlineData("..")]
    [InlineData("")]
    public void No_name_leads_out_of_the_data_folder(string name) => Assert.False(DataFolder.Write(name, [1]));

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    private static bool SaveCoins(int coins)
    {
        Preferences.SetInt("coins", coins);
        return Preferences.Save();
    }

    private void Reopen() => DataFolder.Open(folder);
}
