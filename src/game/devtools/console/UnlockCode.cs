using System.Security.Cryptography;
using System.Text;

namespace Vexaloom.Utils.Debug.Console;

/// <summary>The console's lock: a line opens it when its digest is the one the build carries.</summary>
public static class UnlockCode
{
    /// <summary>The lowercase hexadecimal SHA-512 digest of the whole line, in UTF-8.</summary>
    public static string Digest(string line) =>
        Convert.ToHexStringLower(SHA512.HashData(Encoding.UTF8.GetBytes(line)));

    public static bool Opens(string line, string key) => string.Equals(Digest(line), key, StringComparison.Ordinal);
}
