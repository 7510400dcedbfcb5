/*
 * Checks DataContainer by writing a text and reading it back, first whole, then with its end
 * missing, its text replaced by null, or one byte overwritten.
 */
namespace Tarrowind.Engine.Tests;

public class DataContainerTests
{
    [Theory]
    [InlineData("", 1)]
    [InlineData("key,糖果,حلوى\r\n", 2000)]
    public void TextSurvivesTheRoundTrip(string part, int repeats)
    {
        var text = string.Concat(Enumerable.Repeat(part, repeats));
        Assert.Equal(text, DataContainer.Read(DataContainer.Write(text)));
    }

    [Fact]
    public void AContainerThatIsCutShortOrHoldsNoTextIsRefused()
    {
        var whole = DataContainer.Write("abc");
        // Starts with no bytes and stops one short of the whole, so even a missing last byte must
        // be noticed.
        for (var length = 0; length < whole.Length; length++)
            Assert.Throws<InvalidDataException>(() => DataContainer.Read(whole[..length]));

        const byte nullRecord = 10, messageEnd = 11;
        Assert.Throws<InvalidDataException>(() => DataContainer.Read([.. whole[..^10], nullRecord, messageEnd]));
    }

    [Fact]
    public void ADamagedByteRaisesNoOtherKindOfError()
    {
        var whole = DataContainer.Write("abc");
        foreach (var damage in new byte[] { 0, 9, 127, 255 })
        {
            for (var i = 0; i < whole.Length; i++)
            {
                // One byte is replaced at a time and the length stays the same, so this reaches
                // faults that cutting short does not. A changed letter may still give a readable
                // text.
                var fault = Record.Exception(() => DataContainer.Read([.. whole[..i], damage, .. whole[(i + 1)..]]));
                Assert.True(fault is null or InvalidDataException, $"{damage} at {i}: {fault}");
            }
        }
    }
}
