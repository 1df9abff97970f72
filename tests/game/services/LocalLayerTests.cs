/*
 * Drives the desktop services directly in three tests and through a launched game in two. The
 * direct tests first point DataFolder at the test's own folder, since the services keep their
 * files there, and then check both the answers and what was left on disk. The launched tests put
 * their backend in through Launch's prepare step, run frames with Until and read the result from
 * preferences, events or the service log.
 */
using System.Text;
using Skyvantor.Desktop.Services;

namespace Skyvantor.Tests;

/// <summary>The machine's own accounts, database, messages and remote values, and the wrappers over them.</summary>
public sealed class LocalLayerTests : ServiceTest
{
    [Fact]
    public async Task AccountsKeepSaltedHashesAndRefuseAWrongPasswordAndATakenAddress()
    {
        DataFolder.Open(Folder);
        var accounts = new LocalAccounts();
        Account made = await accounts.Register("Pilot@Example.org", "secret-one");
        // Registering lowers the case of the address and signs the new account in, so no separate
        // SignIn is needed before Current is set.
        Assert.Equal(("pilot@example.org", made), (made.Email, accounts.Current));
        // The second account takes the same password on purpose: the count of hashes at the end
        // proves a salt only if the passwords are equal.
        await accounts.Register("ace@example.org", "secret-one");
        await Assert.ThrowsAsync<InvalidOperationException>(() => accounts.Register("pilot@example.org", "other-one"));
        await Assert.ThrowsAsync<UnauthorizedAccessException>(() => accounts.SignIn("pilot@example.org", "secret-two"));
        // An unknown address throws the same exception type as a wrong password, so the type does
        // not tell which of the two was wrong.
        await Assert.ThrowsAsync<UnauthorizedAccessException>(() => accounts.SignIn("nobody@example.org", "secret-one"));
        // The address is put in the same form as at registration: capitals and a trailing space
        // still lead to the same Id.
        Assert.Equal(made.Id, (await accounts.SignIn("PILOT@example.org ", "secret-one")).Id);

        string file = Encoding.UTF8.GetString(DataFolder.Read(LocalAccounts.FileName)!);
        Assert.DoesNotContain("secret", file);
        string[] hashes = System.Text.RegularExpressions.Regex.Matches(file, "\"Hash\":\"([^\"]+)\"")
            .Select(static match => match.Groups[1].Value).ToArray();
        Assert.Equal(2, hashes.Distinct().Count());
    }

    [Fact]
    public async Task TheTreeReadsWritesTransactsAndTellsItsChildrenAndNoNameBecomesAPath()
    {
        DataFolder.Open(Folder);
        IDatabaseNode root = new LocalDatabase().Root;
        IDatabaseNode scores = root.Child("scores")!;
        var heard = new List<string>();
        scores.Attach(ChildEvent.Added, child => heard.Add($"added {child.Key}"));
        scores.Attach(ChildEvent.Changed, child => heard.Add($"changed {child.Key}"));
        scores.Attach(ChildEvent.Removed, child => heard.Add($"removed {child.Key}"));

        await scores.Child("anna")!.Set(10);
        // An update merges: ben is new and is heard as added, anna goes from 10 to 12 and is heard
        // as changed.
        await scores.Update(new Dictionary<string, object?> { ["ben"] = 3, ["anna"] = 12 });
        // The transaction is given the two children as a dictionary and returns their count, 2.
        // That number replaces the whole node, so both children are heard as removed, and it reads
        // back as a long.
        await scores.Transact(static value => ((Dictionary<string, object?>)value!).Count);
        Assert.Equal(2L, (await scores.Get()).Value);
        // Written through a second handle to the same node; the listeners attached to the first
        // one must still hear it.
        await root.Child("scores")!.Set(new Dictionary<string, object?> { ["cara"] = "x" });
        await scores.Child("cara")!.Set(null);

        Assert.Equal(
            ["added anna", "added ben", "changed anna", "removed anna", "removed ben", "added cara", "removed cara"],
            heard);
        // A refused name gives null and does not throw, which is why the other calls to Child
        // carry a null mark.
        Assert.All(["..", "a/b", "a.b", "", "$x", "[0]"], name => Assert.Null(root.Child(name)));
        Assert.Equal(["data/database.json"], FilesAround());
        await root.Child("kept")!.Set(true);
        // A new database object has only the file to read from, so this shows that Set had stored
        // the value.
        Assert.Equal(true, (await new LocalDatabase().Root.Child("kept")!.Get()).Value);
    }

    [Fact]
    public async Task RemoteValuesComeFromAnOptionalFileOnceFetchedAndActivated()
    {
        DataFolder.Open(Folder);
        var values = new LocalRemoteValues();
        values.SetDefaults(new Dictionary<string, string> { ["a"] = "1", ["b"] = "2" });
        // There is no file yet: the fetch must still succeed and leave the defaults in force.
        await values.Fetch();
        values.Activate();
        Assert.Equal("1", values.Read("a"));
        DataFolder.Write(LocalRemoteValues.FileName, "{\"a\":\"5\"}"u8.ToArray());
        await values.Fetch();
        // A fetch only brings the values in; the old ones are read until Activate is called.
        Assert.Equal("1", values.Read("a"));
        values.Activate();
        // The file holds only a, so b still comes from the defaults.
        Assert.Equal(("5", "2"), (values.Read("a"), values.Read("b")));
        // The JSON is cut short: the fetch fails, and the value activated before it stays.
        DataFolder.Write(LocalRemoteValues.FileName, "{\"a\":"u8.ToArray());
        await Assert.ThrowsAnyAsync<Exception>(values.Fetch);
        Assert.Equal("5", values.Read("a"));
    }

    [Fact]
    public void AStaleConfigurationMessageOnTheTopicFetchesTheRemoteValues()
    {
        var backend = new DesktopBackend();
        // Prepare runs after Launch has set its own backend and before the menu loads, so the game
        // starts with this one.
        Launch(prepare: () => ServiceHost.Backend = backend);
        Until("the topic is subscribed", () => Preferences.GetInt("firebase_messaging_state_REMOTE_CONFIG", 0) == 1);
        int fetched = 0;
        FirebaseRemoteConfigManager.OnFetchRemoteConfigComplete += () => fetched++;
        backend.LocalMessaging.Publish("REMOTE_CONFIG", new Dictionary<string, string> { ["CONFIG_STATE"] = "STALE" });
        backend.LocalMessaging.Publish("OTHER", new Dictionary<string, string> { ["CONFIG_STATE"] = "STALE" });
        Until("the configuration is fetched", () => fetched == 1);
        // The extra frames give a second fetch, wrongly caused by the other topic, time to be
        // counted.
        RunFrames(10);
        Assert.Equal(1, fetched);
    }

    [Fact]
    public void AnIncrementIsCompleteOnlyWhenItsTransactionSucceededAndAFailureIsLogged()
    {
        var completed = new List<string>();
        foreach ((IBackend backend, string label) in (ReadOnlySpan<(IBackend, string)>)
            [(new DesktopBackend(), "here"), (new LocalBackend(), "nowhere")])
        {
            Launch(prepare: () => ServiceHost.Backend = backend);
            FirebaseDatabaseManager.OnDatabaseIncrementActionComplete += completed.Add;
            FirebaseDatabaseManager.IncrementValues(label, ["counts"], new Dictionary<string, int> { ["runs"] = 5 });
            // Either outcome ends the wait, so an increment that fails does not run into the time
            // limit.
            Until("the increment has ended", () => completed.Contains(label) || CrashLines.Length > 0);
        }

        Assert.Equal(["here"], completed);
        Assert.Contains(CrashLines, static line => line.Contains(" error Increment - "));
    }
}
