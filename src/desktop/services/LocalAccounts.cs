/*
 * Registers and signs in users against a JSON list that is read afresh for each call, so the file
 * and not memory is the record of accounts. Register checks the input, adds a salted hash and
 * saves; SignIn finds the record and hashes the given password with its salt. Both end in
 * SignedIn, which sets the current account and raises the event, and their failures reach the
 * caller through the task.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Skyvantor.Desktop.Services;

/// <summary>
/// Accounts of this machine, in a file of the data folder that holds each password only as a salted hash. The
/// answers come on other threads.
/// </summary>
public sealed class LocalAccounts : IAccounts
{
    public const string FileName = "accounts.json";

    private const int SaltBytes = 16;
    private const int HashBytes = 32;
    /// <summary>
    /// Neither this count nor the hash's length is stored with an account, so changing either makes
    /// existing passwords fail. The salt is stored, so its size may change for new accounts.
    /// </summary>
    private const int Iterations = 100_000;
    private const int FewestPasswordCharacters = 6;

    private static readonly JsonSerializerOptions form = new() { IncludeFields = true };

    private readonly Lock keeping = new();

    public event Action? SignInChanged;

    public Account? Current { get; private set; }

    public Task<Account> Register(string email, string password) => Task.Run(() =>
    {
        string address = Checked(email, password);
        // Held from the read to the write, so that two registrations of one address cannot both
        // find it free.
        lock (keeping)
        {
            List<Stored> accounts = Read();
            if (accounts.Exists(each => each.Email == address))
            {
                throw new InvalidOperationException("The address is already in use by another account.");
            }

            byte[] salt = RandomNumberGenerator.GetBytes(SaltBytes);
            var stored = new Stored(Guid.NewGuid().ToString("N"), address, Convert.ToBase64String(salt),
                Convert.ToBase64String(Hash(password, salt)));
            accounts.Add(stored);
            Write(accounts);
            return SignedIn(stored);
        }
    });

    public Task<Account> SignIn(string email, string password) => Task.Run(() =>
    {
        string address = email.Trim().ToLowerInvariant();
        Stored? stored;
        lock (keeping)
        {
            stored = Read().Find(each => each.Email == address);
        }

        // Hashing is slow by design and needs only the record found, so it happens outside the
        // lock.
        bool matches = stored is not null && CryptographicOperations.FixedTimeEquals(
            Hash(password, Convert.FromBase64String(stored.Salt)), Convert.FromBase64String(stored.Hash));
        return matches
            ? SignedIn(stored!)
            : throw new UnauthorizedAccessException("The address or the password is wrong.");
    });

    private static string Checked(string email, string password)
    {
        string address = email.Trim().ToLowerInvariant();
        if (address.IndexOf('@') is <= 0 || address.EndsWith('@'))
        {
            throw new ArgumentException("The address is not an e-mail address.");
        }

        return password.Length < FewestPasswordCharacters
            ? throw new ArgumentException($"A password has at least {FewestPasswordCharacters} characters.")
            : address;
    }

    private static byte[] Hash(string password, byte[] salt) =>
        Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), salt, Iterations, HashAlgorithmName.SHA256, HashBytes);

    private static List<Stored> Read()
    {
        try
        {
            return DataFolder.Read(FileName) is { } bytes
                ? JsonSerializer.Deserialize<List<Stored>>(bytes, form) ?? []
                : [];
        }
        catch (JsonException exception)
        {
            // Thrown rather than answered with an empty list, or the next registration would
            // overwrite the damaged file.
            throw new InvalidDataException($"The accounts could not be read: {exception.Message}");
        }
    }

    private static void Write(List<Stored> accounts)
    {
        if (!DataFolder.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(accounts, form)))
        {
            throw new IOException("The accounts could not be written.");
        }
    }

    private Account SignedIn(Stored stored)
    {
        var account = new Account(stored.Id, stored.Email);
        // Set before the event, so that a handler already finds the new account here.
        Current = account;
        SignInChanged?.Invoke();
        return account;
    }

    private sealed record Stored(string Id, string Email, string Salt, string Hash);
}
