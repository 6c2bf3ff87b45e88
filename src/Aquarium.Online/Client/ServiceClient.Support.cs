/*
 * Gets a pass as the signed-in player, then builds the support page's address around it.
 */
namespace Aquarium.Online;

public sealed partial class ServiceClient
{
    public Task<Reply<SupportPass>> AuthorizeSupport() => Call<SupportPass>(HttpMethod.Post, Routes.SUPPORT_PASS);

    /// <summary>
    /// Empty text while Address is null.
    /// </summary>
    public string SupportAddress(SupportPass pass) =>
        PageAddress($"{Routes.SUPPORT_PAGE}?pass={Uri.EscapeDataString(pass.Authorize)}");
}
