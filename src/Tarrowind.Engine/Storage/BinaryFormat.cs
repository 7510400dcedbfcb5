/*
 * Wraps one text in a binary object stream and gets it back. Serialize writes the records by hand
 * in a fixed order, while Deserialize leaves the parsing to NrbfDecoder and accepts only a root
 * object with the class and member names that Serialize writes. Neither keeps state between calls.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization;
using System.Text;

namespace Tarrowind.Engine;

/// <summary>The form of every ".data" file: an MS-NRBF stream of one object whose one member is the file's text.</summary>
public static class BinaryFormat
{
    private const string Library = "Tarrowind.Game, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";
    private const string Class = "MyData+DTData";
    private const string Member = "data1";

    /// <exception cref="InvalidDataException">The bytes are not a whole container with a text in it.</exception>
    public static string Deserialize(byte[] bytes)
    {
        try
        {
            // HasMember comes before GetRawValue, which throws KeyNotFoundException for an absent
            // member, a type the filter below does not list. A null member fails the string test.
            // The exception thrown here keeps its own message, as InvalidDataException is not an
            // IOException.
            return NrbfDecoder.Decode(new MemoryStream(bytes)) is ClassRecord root
                && root.TypeName.FullName == Class
                && root.HasMember(Member)
                && root.GetRawValue(Member) is string text
                    ? text
                    : throw new InvalidDataException("The data container holds no text.");
        }
        catch (Exception fault) when (fault is SerializationException or IOException or NotSupportedException
            or ArgumentException or FormatException)
        {
            throw new InvalidDataException("The data container is damaged.", fault);
        }
    }

    public static byte[] Serialize(string text)
    {
        // The declared types pick the BinaryWriter overload: each int takes four bytes, stringType
        // one.
        const int rootId = 1, libraryId = 2, textId = 3, noHeaders = -1, majorVersion = 1, minorVersion = 0, memberCount = 1;
        const byte stringType = 1;

        var stream = new MemoryStream();

        // BinaryWriter's strings are the format's own: a 7-bit encoded length, then UTF-8.
        using var writer = new BinaryWriter(stream, Encoding.UTF8);
        writer.Write((byte)SerializationRecordType.SerializedStreamHeader);
        writer.Write(rootId);
        writer.Write(noHeaders);
        writer.Write(majorVersion);
        writer.Write(minorVersion);

        writer.Write((byte)SerializationRecordType.BinaryLibrary);
        writer.Write(libraryId);
        writer.Write(Library);

        // This record must carry the id that the header named as root, and a library id already
        // defined above. The string record after it is the value of its one member.
        writer.Write((byte)SerializationRecordType.ClassWithMembersAndTypes);
        writer.Write(rootId);
        writer.Write(Class);
        writer.Write(memberCount);
        writer.Write(Member);
        writer.Write(stringType);
        writer.Write(libraryId);

        writer.Write((byte)SerializationRecordType.BinaryObjectString);
        writer.Write(textId);
        writer.Write(text);

        writer.Write((byte)SerializationRecordType.MessageEnd);
        return stream.ToArray();
    }
}
