/*
 * Runs the inherited purchase check, with the disk failing at each step, over the product and
 * fault pairs PurchasesOf(1) returns.
 */
namespace Quorvel.Game.Tests.Economy.Grants;

public sealed class SecondHalfGrantFaultTests(SaleFolders folders) : GrantFaultTests(folders)
{
    public static TheoryData<string, Fault> Purchases() => PurchasesOf(1);

    [Theory]
    [MemberData(nameof(Purchases))]
    public void Every_product_is_granted_once_and_on_disk_whichever_step_of_its_grant_fails(string product, Fault fault) =>
        BuyWithTheDiskFailingAtEachStep(product, fault);
}
