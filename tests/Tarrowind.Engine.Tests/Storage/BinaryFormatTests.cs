/*
 * Checks that text comes back unchanged from BinaryFormat, and that containers which are cut
 * short, hold no text or have a damaged byte fail with InvalidDataException alone.
 */
namespace Tarrowind.Engine.Tests;

public class BinaryFormatTests
{
    [Theory]
    [InlineData("", 1)]
    [InlineData("key,糖果,حلوى\r\n", 2000)]
    public void TextSurvivesTheRoundTrip(string part, int repeats)
    {
        // The long case has 13 × 2000 = 26,000 characters, so its length cannot fit in one byte.
        var text = string.Concat(Enumerable.Repeat(part, repeats));
        Assert.Equal(text, BinaryFormat.Deserialize(BinaryFormat.Serialize(text)));
    }

    [Fact]
    public void AContainerThatIsCutShortOrHoldsNoTextIsRefused()
    {
        var whole = BinaryFormat.Serialize("abc");
        for (var length = 0; length < whole.Length; length++)
            Assert.Throws<InvalidDataException>(() => BinaryFormat.Deserialize(whole[..length]));

        const byte nullRecord = 10, messageEnd = 11;
        // A null record and a new end mark replace the last ten bytes: the container ends properly
        // but holds no text.
        Assert.Throws<InvalidDataException>(() => BinaryFormat.Deserialize([.. whole[..^10], nullRecord, messageEnd]));
    }

    [Fact]
    public void ADamagedByteRaisesNoOtherKindOfError()
    {
        var whole = BinaryFormat.Serialize("abc");
        foreach (var damage in new byte[] { 0, 9, 127, 255 })
        {
            for (var i = 0; i < whole.Length; i++)
            {
                var fault = Record.Exception(() => BinaryFormat.Deserialize([.. whole[..i], damage, .. whole[(i + 1)..]]));
                // No exception is right too, as damage may equal the byte that it replaces.
                Assert.True(fault is null or InvalidDataException, $"{damage} at {i}: {fault}");
            }
        }
    }
}
