# A click on a control that lies over the board is that control's alone: no ball goes through it, also where the
# click takes the control away at once. A click where nothing lies over the board then fires the one shot counted.
given_save '{"playedTutorial": true, "totalRegularBalls": 10}'
start_game --phone
shows "0 0 600 400" click -320 470 # the launcher's hub: its tooltip opens large over the board
shows "0 0 600 400" click 0 -123   # and its close button
click -320 0                       # the board
expect "the tap on the board fires" within 60 saved_is totalBallsShot '== 1'
expect "the phone's taps leave the board" quit_game
expect "with the one shot fired on it" saved_is totalBallsShot '== 1'

given_save '{"playedTutorial": true, "totalRegularBalls": 10}'
start_game
click -320 470                    # the launcher's hub
shows "0 0 400 200" click 232 482 # the settings button
shows "0 0 400 200" key Escape
shows "222 2 120 60" click 296 40 # the max tab's handle, which slides out 1X and Max
click 222 2                       # and its Max
click -320 0                      # the board
expect "the click on the board fires" within 60 saved_is totalBallsShot '== 1'
expect "the clicks leave the board" quit_game
expect "with the one shot fired on it" saved_is totalBallsShot '== 1'
