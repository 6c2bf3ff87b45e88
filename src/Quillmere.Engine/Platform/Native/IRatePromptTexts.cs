namespace Quillmere.Engine;

/// <summary>Translates the rate-the-app prompt.</summary>
public interface IRatePromptTexts
{
    string GetLocalisedString(string key, string defaultValue);
}
