# A player aims and fires at the board, and with every dropper running the board is cleared and the volley fires.

given_save '{"playedTutorial": true, "totalRegularBalls": 10, "middleFillIncrement": 1, "isRegularBallAutoPurchased": true, "basicBallAutoDropTime": 0.2, "isRedBallAutoPurchased": true, "redBallAutoDropTime": 0.2, "bouncyBallPurchased": true, "isRockBallAutoPurchased": true, "rockBallAutoDropTime": 0.2, "rockBallPurchased": true, "isBombBallAutoPurchased": true, "bombBallAutoDropTime": 0.2, "bombBallPurchased": true, "isAquaBallAutoPurchased": true, "aquaBallAutoDropTime": 0.2, "aquaBallPurchased": true, "isMudBallAutoPurchased": true, "mudBallAutoDropTime": 0.2, "mudBallPurchased": true, "isBasketBallAutoPurchased": true, "basketBallAutoDropTime": 0.2, "basketBallPurchased": true, "isPlumBallAutoPurchased": true, "plumBallAutoDropTime": 0.2, "plumBallPurchased": true, "isStickyBallAutoPurchased": true, "stickyBallAutoDropTime": 0.2, "stickyBallPurchased": true, "isCandyBallAutoPurchased": true, "candyBallAutoDropTime": 0.2, "candyBallPurchased": true, "isCookieBallAutoPurchased": true, "cookieBallAutoDropTime": 0.2, "cookieBallPurchased": true, "isLimeBallAutoPurchased": true, "limeBallAutoDropTime": 0.2, "limeBallPurchased": true, "isGoldenBallAutoPurchased": true, "goldenBallAutoDropTime": 0.2, "goldenBallPurchased": true, "isFootballBallAutoPurchased": true, "footballBallAutoDropTime": 0.2, "footballBallPurchased": true, "isSharpnelBallAutoPurchased": true, "sharpnelBallAutoDropTime": 0.2, "sharpnelBallPurchased": true, "isZonicBallAutoPurchased": true, "zonicBallAutoDropTime": 0.2, "zonicBallPurchased": true, "isApricotBallAutoPurchased": true, "apricotBallAutoDropTime": 0.2, "apricotBallPurchased": true, "isFloxieBallAutoPurchased": true, "floxieBallAutoDropTime": 0.2, "floxieBallPurchased": true, "isGhostBallAutoPurchased": true, "ghostBallAutoDropTime": 0.2, "ghostBallPurchased": true, "isStarBallAutoPurchased": true, "starBallAutoDropTime": 0.2, "starBallPurchased": true, "isRainbowBallAutoPurchased": true, "rainbowBallAutoDropTime": 0.2, "rainbowBallPurchased": true, "isGlitchyBallAutoPurchased": true, "glitchyBallAutoDropTime": 0.2, "glitchyBallPurchased": true}'
start_game
for x in -700 -500 -320 -100 100; do
  click "$x" 0
done
# The save written every few seconds shows the board cleared and the volley fired.
within 120 saved_is timesFullyCharge '> 0' || fail "the volley fires"
expect "quitting saves what the board paid" quit_game
expect "the player's shots were counted" saved_is totalBallsShot '>= 5'
expect "the pegs and buckets paid gold" saved_is points '> 0'
expect "a board was cleared" saved_is totalBoardsCleared '> 0'
expect "the charge meter filled and the volley fired" saved_is timesFullyCharge '> 0'
expect "and the volley's balls were counted as shots" saved_is totalBallsShot '> 5'
