namespace DiamondYears.Core;

/// <summary>The file cipher with its cipher text as upper-case hexadecimal digits.</summary>
public static class Des
{
    public static string key => DesEncryptor.DEFAULT_KEY;

    public static string Encrypt(string stringToEncrypt, string sKey) =>
        Convert.ToHexString(DesEncryptor.Encrypt(stringToEncrypt, sKey));

    public static string Decrypt(string stringToDecrypt, string sKey) =>
        DesEncryptor.DecryptToString(CodecUtils.UnHex(stringToDecrypt), sKey);
}
