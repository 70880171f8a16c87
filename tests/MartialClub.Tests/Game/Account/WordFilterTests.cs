/*
 * Checks that a word filter ignores case, spaces and symbols in its list as well as in the text,
 * and that entries made only of symbols match nothing.
 */
namespace MartialClub.Tests;

public sealed class WordFilterTests
{
    private const string LongWord = "pneumonoultramicroscopicsilicovolcanoconiosis";

    [Theory]
    [InlineData("what a TURNIP", true)]
    [InlineData("t.u r，n★i─p", true)]
    [InlineData("tuturnip", true)]
    [InlineData("真呆啊", true)]
    [InlineData("a " + LongWord, true)]
    [InlineData("turn it up", false)]
    [InlineData("turni", false)]
    [InlineData("... ！？", false)]
    [InlineData("\uffff", false)]
    public void WordsAreFoundThroughCaseAndSymbols(string text, bool found) =>
        Assert.Equal(found, new WordFilter([" Tur-nip ", "呆", "***", "", LongWord]).IsMatch(text));
}
