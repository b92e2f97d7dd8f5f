using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text.Json;
using Brookvale.Backend;
using Brookvale.Engine;
using Microsoft.AspNetCore.DataProtection;

namespace Brookvale.Platform;

/// <summary>Secrets that outlive a run and must stay out of the preferences.</summary>
public interface ICredentialStore
{
    /// <summary>The store is read in the background; until then every value reads as absent.</summary>
    bool IsLoaded { get; }

    /// <summary>The value, or "" when there is none.</summary>
    string Get(string name);

    void Set(string name, string value);

    void Delete(string name);
}

/// <summary>One encrypted file, with its key beside it, in a folder that only its owner can enter.</summary>
internal sealed class CredentialStore : ICredentialStore
{
    private readonly ConcurrentDictionary<string, string> _values = new();
    private readonly TaskCompletionSource<IDataProtector> _opened = new();
    private readonly Lock _fileGate = new();
    private readonly WriteQueue _writes;
    private readonly string _path;

    public CredentialStore(string folder, WriteQueue writes, ILog log)
    {
        _path = Path.Combine(folder, "store.bin");
        _writes = writes;
        writes.Add(() => Open(folder, log));
    }

    public bool IsLoaded => _opened.Task.IsCompleted;

    public string Get(string name) => _values.GetValueOrDefault(name, "");

    public void Set(string name, string value)
    {
        _values[name] = value;
        _writes.Add(Save);
    }

    public void Delete(string name)
    {
        if (_values.TryRemove(name, out _))
        {
            _writes.Add(Save);
        }
    }

    /// <summary>Blocks until the store is read. Throws when it cannot be.</summary>
    public IDataProtector WaitUntilLoaded() => _opened.Task.GetAwaiter().GetResult();

    /// <summary>A random value that is on disk before anyone learns it, since an account may come to hang on it. Blocks.</summary>
    public string GetOrCreateSecret(string name)
    {
        WaitUntilLoaded();
        lock (_fileGate)
        {
            if (_values.TryGetValue(name, out var secret))
            {
                return secret;
            }

            secret = Secrets.NewToken();
            Write(new Dictionary<string, string>(_values) { [name] = secret });
            return _values[name] = secret;
        }
    }

    private void Open(string folder, ILog log)
    {
        try
        {
            var protector = DataProtectionProvider.Create(OwnerOnly.CreateFolder(folder), setup =>
            {
                setup.SetApplicationName(Device.ProductName);
                if (OperatingSystem.IsWindows())
                {
                    setup.ProtectKeysWithDpapi();
                }
            }).CreateProtector("credentials");
            Read(protector, folder, log);
            _opened.SetResult(protector);
        }
        catch (Exception exception)
        {
            _opened.SetException(exception);
            throw;
        }
    }

    private void Read(IDataProtector protector, string folder, ILog log)
    {
        if (!File.Exists(_path))
        {
            return;
        }

        try
        {
            foreach (var (name, value) in JsonSerializer.Deserialize(protector.Unprotect(File.ReadAllBytes(_path)), PlatformJson.Default.DictionaryStringString) ?? [])
            {
                _values.TryAdd(name, value);
            }
        }
        catch (CryptographicException)
        {
            // The keys go too: a damaged one would keep a new store from being written.
            foreach (var file in Directory.GetFiles(folder, "*.xml").Append(_path))
            {
                File.Move(file, file + ".damaged", overwrite: true);
            }

            log.Warn("The stored credentials cannot be decrypted. They were set aside, and the game signs in afresh.");
        }
    }

    private void Save()
    {
        lock (_fileGate)
        {
            Write(new Dictionary<string, string>(_values));
        }
    }

    private void Write(Dictionary<string, string> values) =>
        AtomicFile.Write(_path, WaitUntilLoaded().Protect(JsonSerializer.SerializeToUtf8Bytes(values, PlatformJson.Default.DictionaryStringString)), _writes.IsDurable);
}
