namespace Kerbside.Game;

/// <summary>A save record as bytes, and bytes as a file.</summary>
public static class DatFileTools
{
    /// <summary>The file as last written, also earlier in the running frame.</summary>
    public static byte[] ReadFormDat(string path) =>
        SafeFile.Exists(path) ? SafeFile.ReadAllBytes(path) : throw new FileNotFoundException($"不存在路径：{path}!", path);

    /// <summary>If this fails, the file is as it was.</summary>
    public static void SaveToDat(string path, byte[] dataBytes) => SafeFile.Write(path, dataBytes);

    /// <summary>The record's stream, followed by zeros up to the capacity that its buffer grew to.</summary>
    public static byte[] Object2Bytes(BaseSaveDataContent obj)
    {
        using var buffer = new MemoryStream();
        SaveStreamWriter.Write(buffer, obj);
        return buffer.GetBuffer();
    }

    /// <summary>Throws for anything but a save record. Bytes after the stream's end are ignored.</summary>
    public static BaseSaveDataContent Bytes2Object(byte[] buff) => SaveStreamReader.Read(buff);
}
