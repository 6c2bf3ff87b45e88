using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Text;
using Microsoft.Build.Framework;
using Microsoft.Build.Utilities;

/// <summary>
/// Writes the resources that Windows reads from the program file: its icon, its name and version as the file's
/// properties show them, and its manifest. The compiler puts them in the assembly, and the build copies them from there
/// into Aquarium.exe.
/// </summary>
public sealed class WriteWindowsResources : Task
{
    private const ushort ICON = 3;
    private const ushort ICON_GROUP = 14;
    private const ushort VERSION = 16;
    private const ushort MANIFEST = 24;

    // The name under which Windows looks for a program's own icon.
    private const ushort APPLICATION_ICON = 32512;

    private const int ICON_HEADER_SIZE = 6;
    private const int ICON_ENTRY_SIZE = 16;
    private const ushort NEUTRAL_LANGUAGE = 0;
    private const ushort UNICODE_CODE_PAGE = 1200;

    [Required]
    public string IconFile { get; set; } = "";

    /// <summary>The game's name, as a person reads it.</summary>
    [Required]
    public string Title { get; set; } = "";

    [Required]
    public string Company { get; set; } = "";

    /// <summary>The program's file name, such as Aquarium.exe.</summary>
    [Required]
    public string FileName { get; set; } = "";

    /// <summary>Three or four numbers.</summary>
    [Required]
    public string Version { get; set; } = "";

    [Required]
    public string OutputFile { get; set; } = "";

    public override bool Execute()
    {
        using var file = new MemoryStream();
        // A resource file opens with an empty entry, by which tools know it from a 16-bit one.
        WriteEntry(file, 0, 0, Array.Empty<byte>());
        WriteIcon(file, File.ReadAllBytes(IconFile));
        WriteEntry(file, VERSION, 1, VersionInfo());
        WriteEntry(file, MANIFEST, 1, Encoding.UTF8.GetBytes(Manifest()));
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(OutputFile))!);
        File.WriteAllBytes(OutputFile, file.ToArray());
        return true;
    }

    /// <summary>Each picture of the icon file is a resource of its own, and a group lists them as the file's head did.</summary>
    private static void WriteIcon(Stream file, byte[] icon)
    {
        int count = BitConverter.ToUInt16(icon, 4);
        var group = new MemoryStream();
        group.Write(icon, 0, ICON_HEADER_SIZE);
        for (int index = 0; index < count; index++)
        {
            int entry = ICON_HEADER_SIZE + index * ICON_ENTRY_SIZE;
            int size = BitConverter.ToInt32(icon, entry + 8);
            int offset = BitConverter.ToInt32(icon, entry + 12);
            WriteEntry(file, ICON, (ushort)(index + 1), icon.Skip(offset).Take(size).ToArray());

            // The group's entry is the file's, with the picture's number in place of its place in the file.
            group.Write(icon, entry, 12);
            group.Write(BitConverter.GetBytes((ushort)(index + 1)), 0, 2);
        }

        WriteEntry(file, ICON_GROUP, APPLICATION_ICON, group.ToArray());
    }

    private static void WriteEntry(Stream file, ushort type, ushort name, byte[] data)
    {
        const int HEADER_SIZE = 32;
        const ushort MOVEABLE_PURE = 0x0030;
        var header = new BinaryWriter(file, Encoding.Unicode, leaveOpen: true);
        header.Write(data.Length);
        header.Write(HEADER_SIZE);
        header.Write((ushort)0xFFFF);
        header.Write(type);
        header.Write((ushort)0xFFFF);
        header.Write(name);
        header.Write(0);
        header.Write(type == 0 ? (ushort)0 : MOVEABLE_PURE);
        header.Write(NEUTRAL_LANGUAGE);
        header.Write(0);
        header.Write(0);
        header.Write(data);
        header.Write(new byte[Padding((int)file.Length)]);
        header.Flush();
    }

    private byte[] VersionInfo()
    {
        ushort[] numbers = Version.Split('.').Select(ushort.Parse).Concat(new ushort[4]).Take(4).ToArray();
        string fourNumbers = string.Join(".", numbers);
        var strings = new Dictionary<string, string>
        {
            ["CompanyName"] = Company,
            ["FileDescription"] = Title,
            ["FileVersion"] = fourNumbers,
            ["InternalName"] = Path.GetFileNameWithoutExtension(FileName),
            ["OriginalFilename"] = FileName,
            ["ProductName"] = Title,
            ["ProductVersion"] = Version,
        };

        var fixedInfo = new BinaryWriter(new MemoryStream());
        uint high = (uint)(numbers[0] << 16 | numbers[1]);
        uint low = (uint)(numbers[2] << 16 | numbers[3]);
        const uint SIGNATURE = 0xFEEF04BD;
        const uint WINDOWS_NT = 0x00040004;
        const uint APPLICATION = 1;
        foreach (uint word in new[] { SIGNATURE, 0x00010000u, high, low, high, low, 0x3Fu, 0u, WINDOWS_NT, APPLICATION, 0u, 0u, 0u })
        {
            fixedInfo.Write(word);
        }

        byte[] translation = BitConverter.GetBytes(NEUTRAL_LANGUAGE).Concat(BitConverter.GetBytes(UNICODE_CODE_PAGE)).ToArray();
        return Block("VS_VERSION_INFO", ((MemoryStream)fixedInfo.BaseStream).ToArray(), 52, false,
            Block("StringFileInfo", Array.Empty<byte>(), 0, true,
                Block($"{NEUTRAL_LANGUAGE:x4}{UNICODE_CODE_PAGE:x4}", Array.Empty<byte>(), 0, true,
                    strings.Select(pair => Block(pair.Key, Text(pair.Value), pair.Value.Length + 1, true)).ToArray())),
            Block("VarFileInfo", Array.Empty<byte>(), 0, true,
                Block("Translation", translation, translation.Length, false)));
    }

    /// <summary>
    /// One block of the version's tree: its length, its value's length (in characters for a text), whether the value is
    /// a text, its key, its value and the blocks below it, each starting on a boundary of four bytes.
    /// </summary>
    private static byte[] Block(string key, byte[] value, int valueLength, bool isText, params byte[][] children)
    {
        var block = new MemoryStream();
        block.Write(new byte[6], 0, 6);
        byte[] name = Text(key);
        block.Write(name, 0, name.Length);
        block.Write(new byte[Padding((int)block.Length)], 0, Padding((int)block.Length));
        block.Write(value, 0, value.Length);
        foreach (byte[] child in children)
        {
            block.Write(new byte[Padding((int)block.Length)], 0, Padding((int)block.Length));
            block.Write(child, 0, child.Length);
        }

        byte[] bytes = block.ToArray();
        BitConverter.GetBytes((ushort)bytes.Length).CopyTo(bytes, 0);
        BitConverter.GetBytes((ushort)valueLength).CopyTo(bytes, 2);
        BitConverter.GetBytes((ushort)(isText ? 1 : 0)).CopyTo(bytes, 4);
        return bytes;
    }

    private static byte[] Text(string text) => Encoding.Unicode.GetBytes(text + "\0");

    private static int Padding(int length) => (4 - length % 4) % 4;

    private string Manifest()
    {
        string fourNumbers = string.Join(".", Version.Split('.').Concat(new[] { "0", "0", "0" }).Take(4));
        string name = Company + "." + Path.GetFileNameWithoutExtension(FileName);
        return string.Join("\r\n",
            "<?xml version=\"1.0\" encoding=\"UTF-8\" standalone=\"yes\"?>",
            "<assembly xmlns=\"urn:schemas-microsoft-com:asm.v1\" manifestVersion=\"1.0\">",
            "  <assemblyIdentity type=\"win32\" name=\"" + name + "\" version=\"" + fourNumbers + "\"/>",
            "  <description>" + Title + "</description>",
            "  <trustInfo xmlns=\"urn:schemas-microsoft-com:asm.v2\">",
            "    <security>",
            "      <requestedPrivileges xmlns=\"urn:schemas-microsoft-com:asm.v3\">",
            "        <requestedExecutionLevel level=\"asInvoker\" uiAccess=\"false\"/>",
            "      </requestedPrivileges>",
            "    </security>",
            "  </trustInfo>",
            "  <compatibility xmlns=\"urn:schemas-microsoft-com:compatibility.v1\">",
            "    <application>",
            // Windows 10 and 11, which are the systems that .NET runs the game on.
            "      <supportedOS Id=\"{8e0f7a12-bfb3-4fe8-b9a5-48fd50a15a9a}\"/>",
            "    </application>",
            "  </compatibility>",
            "</assembly>");
    }
}
