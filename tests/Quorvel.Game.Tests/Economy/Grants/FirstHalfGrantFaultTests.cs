/*
 * Runs the grant fault check on the products at even positions in Sale.All, each with both kinds
 * of fault.
 */
namespace Quorvel.Game.Tests.Economy.Grants;

public sealed class FirstHalfGrantFaultTests(SaleFolders folders) : GrantFaultTests(folders)
{
    public static TheoryData<string, Fault> Purchases() => PurchasesOf(0);

    [Theory]
    [MemberData(nameof(Purchases))]
    public void Every_product_is_granted_once_and_on_disk_whichever_step_of_its_grant_fails(string product, Fault fault) =>
        BuyWithTheDiskFailingAtEachStep(product, fault);
}
